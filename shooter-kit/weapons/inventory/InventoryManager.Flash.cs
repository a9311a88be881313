namespace Tamblor.Brask.Scripts;

// The white of a flash grenade's hit, which holds for a while and then fades.
public sealed partial class InventoryManager
{
    /// <summary>The white holds this long after the hit before it fades.</summary>
    private const float FlashHoldTime = 2; // seconds

    /// <summary>The share of the white's alpha that goes each second.</summary>
    private const float FlashFadeRate = 0.5f;

    /// <summary>Fades the flash's white picture on the HUD once the hold after the last hit is over.</summary>
    public void FlashEffect()
    {
        if (Controller is not { isRemoteCharacter: false, UIManager.CharacterUI.flashPlaceholder: { } flash })
        {
            return;
        }

        flashTimeout += Time.Delta;
        if (flashTimeout <= FlashHoldTime || !flash.Object.IsActive)
        {
            return;
        }

        float alpha = flash.Color.A;
        flash.Color = Color.White.WithAlpha(alpha + (0 - alpha) * Maths.Clamp01(Time.Delta * FlashFadeRate));
    }
}
