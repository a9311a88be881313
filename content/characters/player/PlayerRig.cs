using Parapet;

namespace Backblast.Content;

/// <summary>What puts a person in control of a character: its input and controller, and the camera behind it.</summary>
public sealed class PlayerRig
{
    /// <summary>With the look pad's units, a tenth of a degree for a pixel.</summary>
    private const float RotateSpeed = 2f;

    private PlayerRig(CharacterMotor motor, InputMap controls)
    {
        Motor = motor;
        Controller = motor.Object.Add<ThirdPersonController>();
        Input = motor.Object.Add(new ThirdPersonInput
        {
            FastMovement = false,
            DirectionalMovement = false,
            RotateWhenUnlocked = true,
            HorizontalRotateSpeed = RotateSpeed,
            VerticalRotateSpeed = RotateSpeed,
        });

        var view = new SceneObject(Platform.Camera.MainTag) { Tag = Platform.Camera.MainTag };
        view.Add<Camera>();
        view.Add<SoundListener>();
        view.Add<CameraObjectFader>();
        Camera = view.Add(new ThirdPersonCamera { Target = motor, States = CameraFraming.States });
        Crosshair = view.Add(new Crosshair
        {
            Default = CrosshairPictures.Ticks,
            Pistol = CrosshairPictures.Ticks,
            Rifle = CrosshairPictures.Ticks,
            Sniper = CrosshairPictures.Ticks,
            Shotgun = CrosshairPictures.Ring,
        });

        var devices = new SceneObject("Controls");
        devices.Add(new SceneInput { Map = controls });
        MouseLock = devices.Add<MouseLock>();
        LookPad = devices.Add<LookPad>();

        Look(motor.Object.EulerAngles.Y);
    }

    public CharacterMotor Motor { get; }

    public ThirdPersonController Controller { get; }

    public ThirdPersonInput Input { get; }

    /// <summary>On the main camera's object, with the sound listener and the crosshair.</summary>
    public ThirdPersonCamera Camera { get; }

    public Crosshair Crosshair { get; }

    public MouseLock MouseLock { get; }

    /// <summary>Holds the pointer while it is enabled.</summary>
    public LookPad LookPad { get; }

    /// <summary>Takes control of a character that has a <see cref="BaseActor"/>, looking the way it faces.</summary>
    public static PlayerRig Attach(CharacterMotor motor, InputMap controls) =>
        Scenes.Assemble(() => new PlayerRig(motor, controls));

    /// <summary>Points the view, in degrees. A positive pitch looks down.</summary>
    public void Look(float yaw, float pitch = CameraFraming.RestingPitch) =>
        (Camera.Horizontal, Camera.Vertical) = (yaw, pitch);
}
