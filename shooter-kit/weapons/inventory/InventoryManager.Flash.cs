namespace Tamblor.Brask.Scripts;

// The white of a flash grenade's hit, which holds for a while and then fades; the camera's blur goes with it.
public sealed partial class InventoryManager
{
    /// <summary>The white holds this long after the hit before it fades.</summary>
    private const float FlashHoldTime = 2; // seconds

    /// <summary>The share of the white's alpha that goes each second.</summary>
    private const float FlashFadeRate = 0.5f;

    /// <summary>At this alpha and below the white is gone.</summary>
    private const float FlashGoneAlpha = 0.01f;

    /// <summary>
    /// Fades the flash's white picture on the HUD once the hold after the last hit is over; once it is all but gone the
    /// picture is hidden and the blur leaves the camera.
    /// </summary>
    public void FlashEffect()
    {
        if (Controller is not { isRemoteCharacter: false, UIManager.CharacterUI.flashPlaceholder: { } flash } character)
        {
            return;
        }

        flashTimeout += Time.Delta;
        if (flashTimeout <= FlashHoldTime)
        {
            return;
        }

        if (flash.Object.IsActive)
        {
            float alpha = flash.Color.A;
            flash.Color = Color.White.WithAlpha(alpha + (0 - alpha) * Maths.Clamp01(Time.Delta * FlashFadeRate));
        }

        if (flash.Color.A <= FlashGoneAlpha && character.thisCamera.IfExists()?.Get<Motion>() is { } blur)
        {
            flash.Color = Color.White.WithAlpha(0);
            flash.Object.SetActive(false);
            (blur.sampleCount, blur.frameBlending, blur.shutterAngle) = (0, 0, 0);
            blur.Destroy();
        }
    }
}
