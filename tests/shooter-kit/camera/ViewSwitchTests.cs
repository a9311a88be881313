/*
 * Drives the switching of camera views: the cycle on the key, the conditions that hold a switch
 * back, and what a switch changes in the head's visibility, the capsule and the top-down
 * sub-modes. Tests call ChangeCameraType without arguments for a press of the key and with a view
 * to enter that view directly. A press soon after the start is ignored, so tests that press first
 * run the world for 1.1 seconds. The rig's setCameraType is false while the camera travels and
 * true once it has settled. HoldWeapon supplies the weapon whose state can block a switch.
 */
using static Tamblor.Brask.Scripts.CharacterHelper.CameraType;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class ViewSwitchTests
{
    [Fact]
    public void TheKeyCyclesThroughTheActiveViewsAndTheCameraSettlesInEach()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = KitPlayer.Spawn(world, Vector3.Zero);
        List<string> seen = [];

        for (var press = 0; press < 3; press++)
        {
            // The wait is needed before each press, not just the first: a press after 0.9 seconds
            // is refused, as the "too soon" case below shows.
            world.Run(1.1f);
            player.Character.ChangeCameraType();
            // Read straight after the press, before the world runs: false in setCameraType means
            // that the camera has begun to travel rather than jumped to its place.
            var moving = !player.Rig.setCameraType;
            world.RunUntil(() => player.Rig.setCameraType, timeout: 3);
            seen.Add($"{player.Character.TypeOfCamera} {(moving ? "moved" : "jumped")}");
        }

        Assert.Equal(["FirstPerson moved", "TopDown moved", "ThirdPerson moved"], seen);
    }

    [Theory]
    [InlineData("first person off", "TopDown")]
    [InlineData("top down off", "FirstPerson")]
    [InlineData("first person and top down off", "ThirdPerson")]
    public void TheKeySkipsTheViewsThatAreOff(string off, string reached)
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        var player = KitPlayer.Spawn(world, Vector3.Zero, configure: player =>
        {
            var settings = player.Character.CameraParameters;
            // The flags come from the words in the case name. "first person and top down off"
            // contains both phrases, so both flags turn false and the press finds no view but
            // third person.
            settings.activeFP = !off.Contains("first person");
            settings.activeTD = !off.Contains("top down");
        });
        world.Run(1.1f);

        player.Character.ChangeCameraType();

        Assert.Equal(reached, player.Character.TypeOfCamera.ToString());
    }

    [Theory]
    [InlineData("too soon")]
    [InlineData("jumping")]
    [InlineData("paused")]
    [InlineData("animator paused")]
    [InlineData("reloading")]
    [InlineData("hands moving")]
    [InlineData("deep aim")]
    public void TheKeyDoesNothingWhileASwitchWouldCutIn(string guard)
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        var player = KitPlayer.Spawn(world, Vector3.Zero);
        var character = player.Character;
        var weapon = HoldWeapon(player);
        // One guard is tripped per case and the others get the value that permits a switch, so a
        // refusal can be put down to the named guard alone. The wait is itself a guard: 0.9
        // seconds is too short, 1.1 is enough.
        world.Run(guard == "too soon" ? 0.9f : 1.1f);
        character.isJump = guard == "jumping";
        character.isPause = guard == "paused";
        player.Animator.SetBool(AnimatorNames.Pause, guard == "animator paused");
        weapon.isReloadEnabled = guard == "reloading";
        // This flag runs the other way from its neighbours: true means the hands are at rest, so
        // the blocking case sets it to false.
        weapon.setHandsPositionsAim = guard != "hands moving";
        player.Rig.isDeepAimEnabled = guard == "deep aim";

        character.ChangeCameraType();

        // The view alone would not show a switch that had begun and been undone, so the settled
        // flag is checked with it.
        Assert.Equal((ThirdPerson, true), (character.TypeOfCamera, player.Rig.setCameraType));
    }

    [Fact]
    public void ATopDownThatNeitherAimsNorLocksIsPlayedAsThirdPersonAndTheNextPressLeavesIt()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        var player = KitPlayer.Spawn(world, Vector3.Zero, configure: player =>
        {
            // With first person off as well, the press from third person goes to top-down. Without
            // the constant aim or a locked camera that view is recorded as ThirdPerson with
            // emulateTDModeLikeTP set.
            player.Character.CameraParameters.alwaysTDAim = false;
            player.Character.CameraParameters.activeFP = false;
        });
        var character = player.Character;
        world.Run(1.1f);

        character.ChangeCameraType();
        var fromAbove = (character.TypeOfCamera, character.emulateTDModeLikeTP);
        world.Run(1.1f);
        character.ChangeCameraType();

        Assert.Equal((ThirdPerson, true), fromAbove);
        // The type reads ThirdPerson before and after the second press, so the emulation flag is
        // what tells the two states apart.
        Assert.Equal((ThirdPerson, false), (character.TypeOfCamera, character.emulateTDModeLikeTP));
    }

    [Fact]
    public void ADeferredSwitchWaitsForTheHandsToLeaveTheAimPose()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        var player = KitPlayer.Spawn(world, Vector3.Zero);
        var weapon = HoldWeapon(player);
        weapon.setHandsPositionsAim = false;

        // The sequence polls the hands: ten frames with the flag false leave the view alone, and
        // one frame after it turns true the switch is made.
        player.Character.StartSequence(player.Character.ChangeCameraTimeout(TopDown));
        world.Step(10);
        var whileMoving = player.Character.TypeOfCamera;
        weapon.setHandsPositionsAim = true;
        world.Step();

        Assert.Equal((ThirdPerson, TopDown), (whileMoving, player.Character.TypeOfCamera));
    }

    [Fact]
    public void FirstPersonHidesTheHeadFromTheRigsCamerasOnceTheCameraArrivesAndTopDownShowsItAgain()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        Camera aim = null!;
        var player = KitPlayer.Spawn(world, Vector3.Zero, configure: player =>
        {
            aim = new SceneObject("Aim camera", player.View).Add<Camera>();
            player.Rig.AimCamera = aim;
        });
        // The aim camera is created inside the configure callback, so the array can be filled only
        // after Spawn has returned.
        Camera[] cameras = [player.Camera, aim, player.Rig.layerCamera!];
        world.Run(1.1f);

        player.Character.ChangeCameraType();
        world.Step();
        var onTheWay = cameras.Count(camera => KitPlayer.Draws(camera, LayerNames.Head));
        world.RunUntil(() => player.Rig.setCameraType, timeout: 3);
        var arrived = cameras.Count(camera => KitPlayer.Draws(camera, LayerNames.Head));
        world.Run(1.1f);
        player.Character.ChangeCameraType();
        // No frame runs between the press and this count, so the head must be back in all three
        // cameras at once, not on arrival as when it was hidden.
        var fromAbove = cameras.Count(camera => KitPlayer.Draws(camera, LayerNames.Head));

        Assert.Equal((3, 0, 3), (onTheWay, arrived, fromAbove));
        Assert.False(KitPlayer.Draws(aim, LayerNames.Character));
    }

    [Theory]
    [InlineData(FirstPerson)]
    [InlineData(ThirdPerson)]
    public void TheFirstStartReappliesTheViewBeforeTheRigHasMadeItsLayerCamera(CharacterHelper.CameraType view)
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        var player = KitPlayer.Spawn(world, Vector3.Zero, view);
        world.Step();

        Assert.NotNull(player.Rig.layerCamera);
        // One frame has run, so in first person the new layer camera must leave out the head from
        // its start, without a switch to trigger it.
        Assert.Equal(view != FirstPerson, KitPlayer.Draws(player.Rig.layerCamera, LayerNames.Head));
    }

    [Fact]
    public void EnteringFirstPersonCrouchedRaisesTheCapsuleAndLeavingItLowersItAgain()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        var player = KitPlayer.Spawn(world, Vector3.Zero);
        var character = player.Character;
        var mover = character.CharacterController!;
        var standing = mover.Center.Y;
        character.isCrouch = true;

        character.ChangeCameraType(FirstPerson);
        // The capsule centre moves up by CrouchHeight on entry and back by the same amount on
        // exit. A one-sided change would add up over repeated switches.
        var inFirstPerson = mover.Center.Y - standing;
        character.ChangeCameraType(ThirdPerson);

        Assert.Equal(character.CrouchHeight, inFirstPerson, 4);
        Assert.Equal(standing, mover.Center.Y, 4);
    }

    [Fact]
    public void TheTopDownSubModesComeRoundAgainAfterFourSteps()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        var player = KitPlayer.Spawn(world, Vector3.Zero, TopDown);
        var character = player.Character;
        var settings = character.CameraParameters;
        List<string> seen = [];

        for (var step = 0; step < 4; step++)
        {
            // The steps run: locked camera, locked camera with the look at the cursor, emulated
            // third person, and the unlocked view with constant aim. The third reads ThirdPerson
            // because both the lock and the constant aim are off there.
            CharacterHelper.ChangeTDMode(character);
            seen.Add($"{character.TypeOfCamera} {settings.lockCamera} {settings.lookAtCursor} {settings.alwaysTDAim}");
        }

        Assert.Equal(
            ["TopDown True False True", "TopDown True True True", "ThirdPerson False True False", "TopDown False True True"],
            seen);
        Assert.False(character.emulateTDModeLikeTP);
    }

    /// <summary>
    /// The guards reach the weapon through the character's inventoryManager, so the weapon has to
    /// be linked to the inventory and the inventory to the character. An inventory already on the
    /// root is reused.
    /// </summary>
    private static WeaponController HoldWeapon(KitPlayer player)
    {
        var weapon = new SceneObject("Rifle", player.Root).Add<WeaponController>();
        var inventory = player.Root.GetOrAdd<InventoryManager>();
        inventory.WeaponController = weapon;
        player.Character.inventoryManager = inventory;
        return weapon;
    }
}
