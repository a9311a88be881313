/*
 * Checks how InputHelper turns device state into answers about bound keys, buttons, sticks and
 * move keys. A test fills a ProjectSettings with codes, and Plug adds the devices and has
 * InputHelper turn those codes into controls, which the test then looks up by slot. Simulated
 * presses are read after a world step, and pressed and released answers hold for one frame, so the
 * place of each Step decides what a query sees. Character supplies a controller where a query or a
 * move key depends on the character's state.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class InputQueryTests
{
    [Fact]
    public void ABoundKeyAnswersPressedHeldAndReleasedEachOnItsOwnFrame()
    {
        using var world = KitScene.Load();
        var settings = Plugged(world, InputDevice.Keyboard, InputDevice.Mouse);
        var jump = settings.KeyboardControl(KeyboardSlots.Jump);
        // Settings leaves the attack slot alone, so the left mouse button comes from what a new
        // ProjectSettings holds.
        var attack = settings.KeyboardControl(KeyboardSlots.Attack);
        List<string> seen = [];

        world.Press(Key.Space);
        world.Press(MouseButton.Left);
        world.Step();
        seen.Add(Read(jump) + Read(attack));
        world.Step();
        seen.Add(Read(jump) + Read(attack));
        world.Release(Key.Space);
        world.Release(MouseButton.Left);
        world.Step();
        seen.Add(Read(jump) + Read(attack));

        // Each entry is the jump key's three marks followed by the attack button's: pressed and
        // held on the first frame, only held on the second, only released on the third.
        Assert.Equal(["PH-PH-", "-H--H-", "--R--R"], seen);
    }

    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Mouse)]
    public void AKeyboardOrAMouseAloneAnswersNoKeyAndNoMoveKey(InputDevice only)
    {
        using var world = KitScene.Load();
        var settings = Plugged(world, only);
        var character = Character(settings);

        // W goes down in both cases, even where just the mouse is present, so the silence comes
        // from the missing second device and not from a missing press.
        world.Press(Key.W);
        world.Step();
        InputHelper.ProcessMoveButton(character, InputHelper.Forward);

        Assert.False(InputHelper.IsKeyboardOrMouseButtonPressed(settings.KeyboardControl(KeyboardSlots.MoveForward)));
        // A new controller starts with these values, so the check says that ProcessMoveButton has
        // changed neither of them.
        Assert.Equal((Vector3.Zero, false), (character.directionVector, character.hasMoveButtonPressed));
    }

    [Fact]
    public void OppositeMoveKeysHeldTogetherCancelButStillCountAsHeld()
    {
        using var world = KitScene.Load();
        var character = Character(Plugged(world, InputDevice.Keyboard, InputDevice.Mouse));

        world.Press(Key.W);
        world.Press(Key.S);
        world.Press(Key.D);
        world.Step();
        // The second step takes the keys past the frame of their press, which is why
        // clickMoveButton is expected to be false while the keys still count as held.
        world.Step();
        MoveKeys(character);

        // Forward and backward add up to zero and leave the right key's direction alone.
        Assert.Equal((Vector3.Right, true, false), (character.directionVector, character.hasMoveButtonPressed, character.clickMoveButton));
    }

    [Fact]
    public void AMoveKeyCountsOnceOnTheFrameItComesUp()
    {
        using var world = KitScene.Load();
        var character = Character(Plugged(world, InputDevice.Keyboard, InputDevice.Mouse));

        world.Press(Key.A);
        world.Step();
        MoveKeys(character);
        var onPress = (character.directionVector, character.clickMoveButton);
        world.Release(Key.A);
        world.Step();
        MoveKeys(character);

        Assert.Equal((Vector3.Left, true), onPress);
        // On the release frame the key still gives its direction, though it no longer counts as
        // held. MoveKeys does not reset clickMoveButton, so its false has to come from the
        // handling of the keys.
        Assert.Equal((Vector3.Left, false, false), (character.directionVector, character.hasMoveButtonPressed, character.clickMoveButton));
    }

    [Fact]
    public void AnEmptyGamepadSlotAndAMissingSlotAnswerNothingWithOrWithoutAGamepad()
    {
        using var world = KitScene.Load();
        var settings = Settings();
        // The slot must be emptied before InitializeGamepadButtons runs, because the queries use
        // the controls built there and not these codes.
        settings.gamepadButtonsInProjectSettings[GamepadSlots.Jump] = InputHelper.GamepadButtons.NotUse;
        var character = Character(settings);
        List<bool> answers = [];

        // The first round runs without a gamepad and the second with one. Each asks four
        // questions, so eight answers are gathered and all must be false.
        foreach (var plugged in new[] { false, true })
        {
            if (plugged)
            {
                InputFeed.AddDevice(InputDevice.Gamepad);
                world.Step();
            }

            // Controls are rebuilt in each round, since a gamepad that has just been added is
            // bound only by a new build.
            InputHelper.InitializeGamepadButtons(settings);
            world.Press(GamepadButton.South);
            world.Step();
            answers.Add(InputHelper.IsGamepadButtonPressed(settings.GamepadControl(GamepadSlots.Jump), character));
            // Slot -1 lies before the first slot and GamepadSlotCount one past the last, so both
            // ends of the range are covered.
            answers.Add(InputHelper.IsGamepadButtonPressed(settings.GamepadControl(-1), character));
            answers.Add(InputHelper.IsGamepadButtonPressed(settings.GamepadControl(ProjectSettings.GamepadSlotCount), character));
            world.Release(GamepadButton.South);
            world.Step();
            answers.Add(InputHelper.WasGamepadButtonRealised(settings.GamepadControl(GamepadSlots.Jump)));
        }

        Assert.All(answers, Assert.False);
    }

    [Fact]
    public void WhileAPickUpIsInSightTheSharedButtonPicksUpAndDoesNotReload()
    {
        using var world = KitScene.Load();
        var settings = Settings();
        settings.gamepadButtonsInProjectSettings[GamepadSlots.Reload] = InputHelper.GamepadButtons.WestButton;
        settings.gamepadButtonsInProjectSettings[GamepadSlots.PickUp] = InputHelper.GamepadButtons.WestButton;
        Plug(world, settings, InputDevice.Gamepad);
        var character = Character(settings);
        // The reload query reaches the tooltip flag through the character, so the character needs
        // an inventory manager of its own here.
        character.inventoryManager = character.Object.Add<InventoryManager>();
        List<(bool Reload, bool PickUp)> answers = [];

        foreach (var tooltip in new[] { false, true })
        {
            character.inventoryManager.enablePickUpTooltip = tooltip;
            // Every round needs a fresh tap, because a press is answered only on its own frame.
            world.Tap(GamepadButton.West);
            // Only the reload query is given the character, and with it the tooltip that can
            // silence it; the pick-up query has no character to look at and answers in both
            // rounds.
            answers.Add((
                InputHelper.WasGamepadButtonPressed(settings.GamepadControl(GamepadSlots.Reload), character),
                InputHelper.WasGamepadButtonPressed(settings.GamepadControl(GamepadSlots.PickUp))));
        }

        Assert.Equal([(true, true), (false, true)], answers);
    }

    [Fact]
    public void TheVehicleButtonWaitsWhileTheVehiclePromptShows()
    {
        using var world = KitScene.Load();
        var settings = Settings();
        settings.gamepadButtonsInProjectSettings[GamepadSlots.VehicleInteraction] = InputHelper.GamepadButtons.NorthButton;
        Plug(world, settings, InputDevice.Gamepad);
        var character = Character(settings);
        character.interactionWithCars = character.Object.Add(new InteractionWithCars { showUITooltip = true });

        world.Press(GamepadButton.North);
        world.Step();

        Assert.False(InputHelper.IsGamepadButtonPressed(settings.GamepadControl(GamepadSlots.VehicleInteraction), character));
        // The button stays down and no step passes between the two checks, so the prompt's flag
        // alone changes the answer: it is read at the time of the query.
        character.interactionWithCars.showUITooltip = false;
        Assert.True(InputHelper.IsGamepadButtonPressed(settings.GamepadControl(GamepadSlots.VehicleInteraction), character));
    }

    [Fact]
    public void ASticksPushSwitchesToTheGamepadAndTheMousesMoveSwitchesBack()
    {
        using var world = KitScene.Load();
        var settings = Settings();
        settings.gamepadSticksInProjectSettings[StickSlots.Look] = InputHelper.GamepadSticks.RightStick;
        // CheckGamepad takes this by reference and changes it only on a switch, so the value has
        // to be carried from one call to the next.
        var useGamepad = false;
        List<bool> seen = [];

        InputFeed.AddDevice(InputDevice.Mouse);
        // The stick is pushed before any gamepad is plugged in, which must not switch. The tilt
        // stays in place, so the same push counts once Plug has added and bound the gamepad.
        world.Tilt(GamepadAxis.RightX, 0.9f);
        world.Step();
        InputHelper.CheckGamepad(ref useGamepad, settings);
        seen.Add(useGamepad);

        Plug(world, settings, InputDevice.Gamepad);
        InputHelper.CheckGamepad(ref useGamepad, settings);
        seen.Add(useGamepad);

        // Letting the stick go back to rest is no switch: the gamepad stays in use until the mouse
        // moves.
        world.Tilt(GamepadAxis.RightX, 0);
        world.Step();
        InputHelper.CheckGamepad(ref useGamepad, settings);
        seen.Add(useGamepad);

        world.MoveMouse(new Vector2(3, 0));
        world.Step();
        InputHelper.CheckGamepad(ref useGamepad, settings);
        seen.Add(useGamepad);

        Assert.Equal([false, true, true, false], seen);
    }

    [Fact]
    public void BindingWithoutADeviceLeavesEverySlotUnboundAndAGamepadPluggedInLaterIsBoundOnTheNextBuild()
    {
        using var world = KitScene.Load();
        var settings = Settings();
        InputHelper.InitializeKeyboardAndMouseButtons(settings);
        InputHelper.InitializeGamepadButtons(settings);

        Assert.All(settings.keyboardButtonsInStockKeyloom, control => Assert.Equal(InputHelper.Unbound, control));
        // The lists keep their full length even when nothing is bound. This also keeps the check
        // above from passing on an empty list.
        Assert.Equal(ProjectSettings.KeyboardSlotCount, settings.keyboardButtonsInStockKeyloom.Count);
        Assert.Equal(ProjectSettings.StickSlotCount, settings.gamepadAxisControlsInStockKeyloom.Count);

        Plug(world, settings, InputDevice.Gamepad);

        Assert.Equal(GamepadButton.South, settings.GamepadControl(GamepadSlots.Jump));
        // Settings does not set the movement stick, so the left stick comes from a new
        // ProjectSettings.
        Assert.Equal(new StickControl(InputHelper.GamepadSticks.LeftStick), settings.StickControl(StickSlots.Movement));
    }

    [Fact]
    public void EveryCodeBindsTheControlOfItsName()
    {
        // Codes are given as numbers, so a reordered enum fails here. 0 to 2 are mouse buttons,
        // and the letters follow the keyboard's rows, tested at their ends: Q to P is 3 to 12, A
        // to L is 13 to 21, Z to M is 22 to 28.
        Assert.Equal(
            [MouseButton.Left, MouseButton.Right, MouseButton.Middle, Key.Q, Key.W, Key.P, Key.A, Key.L, Key.Z, Key.M],
            Codes(0, 1, 2, 3, 4, 12, 13, 21, 22, 28));
        // The digit 0 comes after 9, as on the keyboard's row: 1 to 9 are 29 to 37 and 0 is 38.
        Assert.Equal(
            [Key.Digit1, Key.Digit9, Key.Digit0, Key.Space, Key.LeftShift, Key.RightControl, Key.Escape, Key.Right],
            Codes(29, 37, 38, 39, 41, 44, 48, 53));
        // A number without a control gives Unbound instead of throwing; 54 directly follows the
        // last key checked above.
        Assert.Equal(InputHelper.Unbound, InputHelper.ControlOf((InputHelper.KeyboardCodes)54));
        Assert.Equal(InputHelper.Unbound, InputHelper.ControlOf((InputHelper.GamepadButtons)17));
        Assert.Equal(GamepadButton.Select, InputHelper.ControlOf(InputHelper.GamepadButtons.SelectButton));
    }

    private static Control[] Codes(params int[] codes) =>
        [.. codes.Select(code => InputHelper.ControlOf((InputHelper.KeyboardCodes)code))];

    /// <summary>
    /// Gives three marks in a fixed order, P for pressed, H for held and R for released, with a
    /// dash for each answer that is false.
    /// </summary>
    private static string Read(Control control) =>
        (InputHelper.WasKeyboardOrMouseButtonPressed(control) ? "P" : "-")
        + (InputHelper.IsKeyboardOrMouseButtonPressed(control) ? "H" : "-")
        + (InputHelper.WasKeyboardOrMouseButtonRealised(control) ? "R" : "-");

    private static void MoveKeys(Controller character)
    {
        // ProcessMoveButton adds to the direction, so without this reset a second call would build
        // on the keys of the frame before.
        character.directionVector = Vector3.Zero;
        character.hasMoveButtonPressed = false;
        InputHelper.ProcessMoveButton(character, InputHelper.Forward);
        InputHelper.ProcessMoveButton(character, InputHelper.Backward);
        InputHelper.ProcessMoveButton(character, InputHelper.Left);
        InputHelper.ProcessMoveButton(character, InputHelper.Right);
    }

    private static Controller Character(ProjectSettings settings)
    {
        // A display-only character does nothing of its own, so that the test alone reads its move keys.
        var character = new SceneObject("Player").Add(new Controller { isCharacterInLobby = true });
        character.projectSettings = settings;
        return character;
    }

    /// <summary>Settings that bind the keys and buttons that these tests press.</summary>
    private static ProjectSettings Settings()
    {
        var settings = new ProjectSettings();
        var keys = settings.keyboardButtonsInProjectSettings;
        keys[KeyboardSlots.Jump] = InputHelper.KeyboardCodes.Space;
        keys[KeyboardSlots.MoveForward] = InputHelper.KeyboardCodes.W;
        keys[KeyboardSlots.MoveBackward] = InputHelper.KeyboardCodes.S;
        keys[KeyboardSlots.MoveLeft] = InputHelper.KeyboardCodes.A;
        keys[KeyboardSlots.MoveRight] = InputHelper.KeyboardCodes.D;
        settings.gamepadButtonsInProjectSettings[GamepadSlots.Jump] = InputHelper.GamepadButtons.SouthButton;
        return settings;
    }

    private static ProjectSettings Plugged(TestWorld world, params InputDevice[] devices)
    {
        var settings = Settings();
        Plug(world, settings, devices);
        return settings;
    }

    private static void Plug(TestWorld world, ProjectSettings settings, params InputDevice[] devices)
    {
        foreach (var device in devices)
        {
            InputFeed.AddDevice(device);
        }

        // The step lets the added devices take effect before the controls are built; building
        // first would leave the slots unbound.
        world.Step();
        InputHelper.InitializeKeyboardAndMouseButtons(settings);
        InputHelper.InitializeGamepadButtons(settings);
    }
}
