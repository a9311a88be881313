/*
 * Checks how a character picks its starting view, sets itself up on its first step, repeats only
 * part of that when enabled again, and reads stored view indexes. The character tests load a kit
 * scene with the input definition and lay a floor before the player is made. Scenes.Assemble
 * returns a player whose setup is still to come, so a test can change the controller before the
 * next step runs it. FixturePlayer.Spawn serves the tests that read projectSettings straight away
 * and then toggle Enabled.
 */
using static Tamblor.Brask.Scripts.CharacterHelper;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// A wished view that is active wins; otherwise first person comes before third person.
    /// Top-down is kept only with alwaysTDAim or lockCamera: in the fifth row both are false, so a
    /// wish for TopDown gives ThirdPerson with emulated true. The sixth row is emulated too, though
    /// the wish was FirstPerson, because top-down is active there without either flag.
    /// </summary>
    public static TheoryData<CameraType, bool, bool, bool, bool, bool, CameraType, bool> StartViews => new()
    {
        // wish, activeFP, activeTP, activeTD, alwaysTDAim, lockCamera -> view, emulated
        { CameraType.FirstPerson, true, true, true, true, false, CameraType.FirstPerson, false },
        { CameraType.ThirdPerson, true, true, true, true, false, CameraType.ThirdPerson, false },
        { CameraType.TopDown, true, true, true, true, false, CameraType.TopDown, false },
        { CameraType.TopDown, true, true, true, false, true, CameraType.TopDown, false },
        { CameraType.TopDown, true, true, true, false, false, CameraType.ThirdPerson, true },
        { CameraType.FirstPerson, false, true, true, false, false, CameraType.ThirdPerson, true },
        { CameraType.ThirdPerson, true, false, true, true, false, CameraType.FirstPerson, false },
        { CameraType.FirstPerson, false, true, false, true, false, CameraType.ThirdPerson, false },
        { CameraType.TopDown, true, true, false, true, false, CameraType.FirstPerson, false },
        { CameraType.TopDown, false, true, false, true, false, CameraType.ThirdPerson, false },
    };

    [Theory]
    [MemberData(nameof(StartViews))]
    public void TheCharacterStartsInTheWishedViewWhenActiveElseInTheFirstActiveOne(
        CameraType wish, bool fp, bool tp, bool td, bool alwaysAim, bool locked, CameraType view, bool emulated)
    {
        var views = new CameraParameters
        {
            activeFP = fp,
            activeTP = tp,
            activeTD = td,
            alwaysTDAim = alwaysAim,
            lockCamera = locked,
        };

        // The third value is true because the rows above have first or third person active; the
        // case with no view at all is left to the next test.
        Assert.Equal((view, emulated, true), StartView.Choose(wish, views));
    }

    [Fact]
    public void WithNoActiveViewTheCharacterKeepsItsWishAndSaysSo()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        InputFeed.AddDevice(InputDevice.Keyboard);
        var player = Scenes.Assemble(() => FixturePlayer.Build(world, Vector3.Zero));
        // Wish and views are set after assembly and before the first frame, since setup reads them
        // then.
        player.Controller.TypeOfCamera = CameraType.TopDown;
        player.Controller.CameraParameters = new CameraParameters { activeFP = false, activeTP = false, activeTD = false };

        // Comparing the whole list also fails the test if that frame reports a second error.
        Assert.Equal([$"Player: {StartView.NoActiveViewError}"], world.TakeErrors(frames: 1));
        Assert.Equal(CameraType.TopDown, player.Controller.TypeOfCamera);
    }

    [Fact]
    public void TheFirstEnablingDoesNothingAndTheFirstStartSetsUpOnce()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = Scenes.Assemble(() => FixturePlayer.Build(world, Vector3.Zero));
        var controller = player.Controller;

        Assert.True(controller.IsRunning);
        // Being enabled already makes the controller run, yet nothing is loaded until the step
        // below: no settings, and a healthPercent of 0.
        Assert.Equal((true, null, 0f), (controller.firstSceneStart, controller.projectSettings, controller.healthPercent));

        world.Step();

        Assert.False(controller.firstSceneStart);
        // Same asks for the loaded asset itself, not an equal copy, so a change made through
        // projectSettings reaches whoever loads that resource.
        Assert.Same(Resources.Load<ProjectSettings>(ProjectSettings.ResourceName), controller.projectSettings);
        Assert.Equal((100f, Controller.PlayerTag), (controller.healthPercent, controller.Object.Tag));
        Assert.True(controller.ActiveCharacter);
        Assert.Equal(
            (LayerNames.NoiseCollider, controller.Object),
            (controller.noiseCollider!.Object.Name, controller.noiseCollider.Object.Parent));
    }

    [Fact]
    public void EnablingAgainSetsUpOnlyTheSecondPart()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = FixturePlayer.Spawn(world, Vector3.Zero);
        var controller = player.Controller;
        var (settings, noise, overrides) = (controller.projectSettings, controller.noiseCollider, controller.newController);
        // These values differ from what setup leaves behind, so the checks can tell what ran
        // again. Health stays 60 and healthPercent stays 100, which shows that the first part was
        // not repeated.
        controller.health = 60;
        controller.isCrouch = controller.isSprint = true;
        controller.MoveVector = Vector3.One;
        controller.CharacterController!.Center = Vector3.Zero;

        controller.Enabled = false;
        controller.Enabled = true;

        Assert.Equal((false, false, Vector3.Zero), (controller.isCrouch, controller.isSprint, controller.MoveVector));
        // The centre was zeroed above, so this height can only come from the second part of setup.
        Assert.Equal(-controller.CharacterOffset.CharacterHeight, controller.CharacterController.Center.Y);
        // The override controller is replaced on enabling, so a reference kept from before goes
        // stale.
        Assert.NotSame(overrides, controller.newController);
        Assert.Same(settings, controller.projectSettings);
        Assert.Same(noise, controller.noiseCollider);
        Assert.Equal((60f, 100f), (controller.health, controller.healthPercent));
    }

    [Fact]
    public void WithAKitGameManagerTheCharacterWaitsToBeActivated()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var manager = new SceneObject("Game manager").Add<GameManager>();
        var player = Scenes.Assemble(() => FixturePlayer.Build(world, Vector3.Zero));
        world.Run(1);

        // Without a manager one step is enough to make the character active; with one in the scene
        // it is still inactive after a longer run.
        Assert.False(player.Controller.ActiveCharacter);
        Assert.Same(manager, player.Controller.gameManager);
        Assert.Equal(MultiplayerHelper.CanKillOthers.Everyone, player.Controller.canKillOthers);
    }

    [Fact]
    public void OfTwoCameraRigsUnderTheCharacterTheLastFoundBecomesItsRig()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = Scenes.Assemble(() => FixturePlayer.Build(world, Vector3.Zero));
        var second = new SceneObject("Second rig", player.Object).Add(new CameraController
        {
            Controller = player.Controller,
            CameraPosition = new SceneObject("Second anchor", player.Object),
        });
        // With the reference cleared, the step has to search below the character, where the rig
        // from Build and the second one both hang.
        player.Controller.CameraController = null;

        world.Step();

        Assert.Same(second, player.Controller.CameraController);
        Assert.Same(second.Object, player.Controller.thisCamera);
    }

    [Fact]
    public void ACharacterListensForNewGamepadsUntilItIsDestroyedHoweverOftenItIsSetUp()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = FixturePlayer.Spawn(world, Vector3.Zero);
        var settings = player.Controller.projectSettings!;
        for (var setUp = 0; setUp < 3; setUp++)
        {
            player.Controller.Enabled = false;
            player.Controller.Enabled = true;
        }

        // Emptied so that the count below can come only from the gamepad added next. An exact
        // count also catches a list filled more than once after the three extra setups.
        settings.gamepadButtonsInStockKeyloom.Clear();
        InputFeed.AddDevice(InputDevice.Gamepad);
        world.Step();
        Assert.Equal(ProjectSettings.GamepadSlotCount, settings.gamepadButtonsInStockKeyloom.Count);

        player.Object.Destroy();
        world.Step();
        // The same probe as before the destruction: a listener still attached would fill the list
        // again.
        settings.gamepadButtonsInStockKeyloom.Clear();
        InputFeed.AddDevice(InputDevice.Gamepad);
        world.Step();
        Assert.Empty(settings.gamepadButtonsInStockKeyloom);
    }

    /// <summary>
    /// Zero is a valid index, so the limit lies between 0 and -1. A negative value and a key that
    /// was never written both read as null, and a caller cannot tell them apart.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    [InlineData(-1, null)]
    [InlineData(-7, null)]
    public void AStoredIndexBelowZeroReadsAsMissing(int stored, int? read)
    {
        using var world = KitScene.Load();
        StoredIndex.Write(Controller.CameraTypeKey, stored);

        Assert.Equal(read, StoredIndex.Read(Controller.CameraTypeKey));
        Assert.Null(StoredIndex.Read("nothing stored"));
    }
}
