using Parapet;

namespace Backblast.Content;

/// <summary>The templates of a rocket, with its chase camera, and of its blast.</summary>
public static class Rockets
{
    public const float Speed = 27f; // metres a second

    private const float Mass = 3f; // kilograms
    private const float FixedStep = 0.02f; // seconds over which the launch force acts
    private const float Lifetime = 3.8f; // seconds, enough for the whole length of the aim ray
    private const float AlertRange = 40f; // metres

    /// <summary>Larger than the loaded rocket, so that it reads from the chase camera.</summary>
    private const float ModelScale = 1.5f;

    /// <summary>A needle: a thicker one would clip the ground well short of a far target.</summary>
    private static readonly Vector3 ColliderSize = new(0.04f, 0.04f, 0.4f);

    /// <param name="flame">The colour of the exhaust.</param>
    /// <param name="owner">Who the survivors blame.</param>
    /// <param name="breech">Where the back-blast comes out.</param>
    /// <param name="wardrobe">That of the launcher that fires it, whose look the rocket takes.</param>
    public static SceneObject Build(
        Color flame, BaseActor owner, SceneObject breech, Wardrobe wardrobe) => Template.Build(() =>
    {
        var rocket = new SceneObject("Rocket") { Layer = GameLayers.Rocket };
        rocket.Add(new RigidBody { Mass = Mass, UseGravity = false, Drag = 0f });
        rocket.Add(new BoxCollider { Size = ColliderSize });
        rocket.Add(new RocketMovement
        {
            homingSpeed = Speed,
            launchForce = Speed * Mass / FixedStep,
            lifetime = Lifetime,
            Explosion = Blast(owner),
            BulletFollowCamera = AddChaseCamera(rocket),
        });
        rocket.Add(new SoundSource { Clip = Sounds.Flight, Loops = true, PlaysOnEnable = true, Range = new(7, 120) });

        var model = WeaponModel.BuildRocket(rocket, wardrobe);
        model.LocalScale = Vector3.One * ModelScale;
        model.Add(new rotationScript { Rotation = Vector3.Forward, speed = 540 });
        var nozzle = model.FindChild("Exhaust")!;
        RocketEffects.AddFlame(nozzle, flame);
        rocket.Add(new RocketSmoke
        {
            Nozzle = nozzle,
            Breech = breech,
            Trail = RocketEffects.Trail(flame),
            BackBlast = RocketEffects.BackBlast(flame),
        });
        return rocket;
    });

    /// <summary>The blast of whichever launcher is chosen when it goes off.</summary>
    public static SceneObject Blast(BaseActor? owner) => Template.Build(() =>
    {
        var blast = new SceneObject("Blast");
        blast.Add(new ExplodeOthers { delay = BlastTimes.Delay });
        blast.Add<BlastWave>();
        blast.Add(new Alert { Type = AlertType.Explosion, IsHostile = true, Range = AlertRange, Generator = owner });
        return blast;
    });

    private static SceneObject AddChaseCamera(SceneObject rocket)
    {
        var view = new SceneObject("Chase camera", rocket);
        view.Add(new Camera { Order = 1 });
        view.Add(new BulletFollowScript
        {
            bullet = rocket,
            bulletoffset = new Vector3(0.9f, 1.3f, 0f),
            distance = 3.5f,
            smoothSpeed = 0.09f,
        });
        view.Add<FixedStepSmoothing>();
        view.Add<SoundListener>();
        view.Add<ChaseLens>();
        return view;
    }
}
