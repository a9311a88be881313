/*
 * Tests the real edges of the desktop build: mouse, keyboard, gamepad, pointer and sound. Two
 * tests start the game as a process of its own, send it input with xdotool and read its log. The
 * others, apart from the sound test, open a window inside the test process, where SDL's events
 * reach Input when PollEvents runs, so they poll by hand or on every frame of RunUntil.
 */
using SDL;
using static SDL.SDL3;

namespace Backblast.Desktop.Tests;

public sealed class DeviceTests
{
    [Fact]
    public async Task EveryQuickClickPressesTheButton()
    {
        using var game = await GameProcess.Play("--scene lighting --size 640x360");

        for (var i = 0; i < 3; i++)
        {
            await game.Click(60, 28);
            await game.WaitForLine("Blast");
        }
    }

    [Fact]
    public async Task ANewPlayerWalksFromTheTitleIntoALevelWithTheKeyboardAndFiresWithTheMouse()
    {
        using var game = await GameProcess.Play("--size 640x360");
        await KeepDoing(game, "key Return", until: "Level 1: ");

        // The player runs to his cover first, and can't fire on the way.
        await KeepDoing(game, "mousedown 1 sleep 1.2 mouseup 1", until: "attack");
    }

    [Fact]
    public unsafe void AGamepadCanBePluggedInAndOutDuringPlay()
    {
        using var game = new WindowedWorld();
        // Without this hint SDL drops joystick events while the window lacks the focus, which a
        // test window may never get.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        // SDL takes the version field as the size of the struct, to know which layout the caller
        // was built with.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // Polling lets the window see the new device and open it; SDL_GetJoystickFromID finds
        // opened joysticks only.
        game.Window.PollEvents();

        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
        // SDL's y axis points down, so the lowest value is the stick pushed fully up, and Vertical
        // reads near +1.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        game.World.RunUntil(
            () => Input.IsHeld(GamepadButton.East) && Input.Axis("Vertical") > 0.9f, eachFrame: game.Window.PollEvents);
        Assert.True(Input.IsPresent(InputDevice.Gamepad));

        // The button and stick are never released, so unplugging itself has to clear them.
        SDL_DetachVirtualJoystick(id);
        game.World.RunUntil(
            () => !Input.IsHeld(GamepadButton.East) && Input.Axis("Vertical") == 0, eachFrame: game.Window.PollEvents);
        Assert.False(Input.IsPresent(InputDevice.Gamepad));
    }

    [Fact]
    public unsafe void TheWindowTellsOfItsKeyboardAndMouseAndDrawsThePointerAsTheWorldAsks()
    {
        using var game = new WindowedWorld();
        var cross = Texture.Paint("Cross", 9, 9, (x, y) => x == 4 || y == 4 ? Color.White : default);
        game.World.Step();

        Cursor.SetImage(cross, new Vector2(4, 4));
        game.Window.PollEvents();
        // A cursor change reaches SDL on the next poll, so the drawn cursor is kept here, before
        // the image is taken away again.
        var drawn = SDL_GetCursor();
        Cursor.SetImage(null, default);
        game.Window.PollEvents();

        Assert.True(Input.IsPresent(InputDevice.Keyboard) && Input.IsPresent(InputDevice.Mouse));
        Assert.True(drawn != SDL_GetDefaultCursor());
        Assert.True(SDL_GetCursor() == SDL_GetDefaultCursor());
    }

    [Fact]
    public void WhatTheKeyboardTypesGoesToTheTextFieldBeingTypedInto()
    {
        Display.RequireXdotool();
        using var game = new WindowedWorld();
        var line = new SceneObject("Name");
        line.Add<Canvas>();
        var field = line.Add(new TextField { Label = line.Add<Label>() });
        field.StartTyping();
        // Drawing once gets the window on screen, since xdotool is told to search for visible
        // windows.
        game.NextPicture();
        game.Window.PollEvents();

        var pid = Environment.ProcessId;
        using var xdotool = System.Diagnostics.Process.Start(
            "xdotool", $"search --sync --onlyvisible --pid {pid} --name Backblast windowfocus --sync type \"Hi 5\"");
        xdotool.WaitForExit();

        game.World.RunUntil(() => field.Text == "Hi 5", timeout: 10, eachFrame: game.Window.PollEvents);
        Assert.False(Input.WasPressed(Key.H));
    }

    [Fact]
    public void TheSoundDeviceDrawsOnTheMixerByItself()
    {
        using var world = new TestWorld();
        // The override priority beats an SDL_AUDIO_DRIVER set in the environment, and the dummy
        // driver needs no sound card.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var device = new SoundDevice(Sound.Mixer);

        Sound.Play(new SoundClip("Blip", new float[2000]));

        // No frame is stepped here, so the voice can run out only if the device pulls samples from
        // the mixer on its own.
        Assert.True(SpinWait.SpinUntil(() => Sound.Mixer.VoiceCount == 0, TimeSpan.FromSeconds(30)));
    }

    /// <summary>Repeats xdotool commands, a second apart, until the game logs a line that holds the text.</summary>
    private static async Task KeepDoing(GameProcess game, string commands, string until)
    {
        // The wait starts before the first command, so a line logged while that command runs still
        // counts.
        var seen = game.WaitForLine(until);
        while (!seen.IsCompleted)
        {
            await game.Xdotool(commands);
            await Task.WhenAny(seen, Task.Delay(TimeSpan.FromSeconds(1)));
        }

        // The loop also ends when the wait fails; awaiting it here passes that failure on to the
        // test.
        await seen;
    }
}
