/*
 * Drives the inventory's attack and aim buttons, its fist punches, the animation clips' events,
 * the grenade sequence and the flash effect on a spawned player, and checks what they leave
 * behind. Much of this plays out over time, so the tests are timelines: they act, run the world
 * for a chosen span just short of or past a limit, and read the state there. The fist tests pass
 * Fists to Spawn as set-up, which gives the hands hit volumes and a short punch clip. They then
 * wait out the time between punches before their first punch.
 */
using static Tamblor.Brask.Scripts.CharacterHelper;
using static Tamblor.Brask.Scripts.Tests.ArmedPlayer;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class ButtonTests
{
    /// <summary>
    /// Has to stay shorter than the inventory's RateOfAttack: the punch tests wait for the
    /// difference of the two, and one of them needs a moment when the clip is over but the next
    /// punch is still refused.
    /// </summary>
    private const float PunchTime = 0.3f; // seconds

    private static readonly AnimationClip PunchClip = new("Jab", FixtureBody.Rig, PunchTime, 1, FixtureArms.Still);

    [Fact]
    public void OnePressHoldsTheAttackButtonForASecondAndTheFirstReleaseLetsGoEvenOfALaterPress()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) => Put(slots[0], FixtureWeapons.Rifle(settings)));
        var inventory = player.Inventory;

        inventory.UIAttack();
        // The timeline is a press at 0, a second at 0.5, a reading at 0.95 with the button still
        // held and one at 1.05 with it let go. If the second press renewed the hold, it would last
        // until 1.5.
        world.Run(0.5f);
        inventory.UIAttack();
        world.Run(0.45f);
        var beforeASecond = (inventory.uiButtonAttack, player.Weapon.uiButtonAttack);
        world.Run(0.1f);
        var afterASecond = (inventory.uiButtonAttack, player.Weapon.uiButtonAttack);
        // Runs past the second press's own release, which finds the button already up and must
        // change nothing.
        world.Run(1);

        Assert.Equal((true, true), beforeASecond);
        Assert.Equal((false, false), afterASecond);
        Assert.False(inventory.uiButtonAttack);
    }

    [Fact]
    public void TheReleaseLetsGoOfTheWeaponHeldThenAndTheButtonAimsTheWeaponHeldNow()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.Rifle(settings));
            Put(slots[1], FixtureWeapons.Minigun(settings));
        });
        var rifle = player.Weapon;
        // Set by hand on both weapons, so that the later readings show which one the release
        // reached: it clears the flag on the weapon it lets go of.
        rifle.wasEmptyMagSoundPlayed = true;

        player.Inventory.UIAttack();
        // The switch happens during the button's hold, so the press goes to the rifle and the
        // release to the minigun. The rifle is expected to keep both its flags.
        player.Tap(Key.E);
        var minigun = player.Weapon;
        minigun.wasEmptyMagSoundPlayed = true;
        world.Run(1.1f);
        player.WaitUntilReady();
        player.Inventory.UIAim();
        player.WaitUntilReady();
        var aims = minigun.isAimEnabled;
        // The aim button toggles, so this second call, with the minigun ready again, has to take
        // the aim down.
        player.Inventory.UIAim();

        Assert.Equal((true, true), (rifle.uiButtonAttack, rifle.wasEmptyMagSoundPlayed));
        Assert.Equal((false, false), (minigun.uiButtonAttack, minigun.wasEmptyMagSoundPlayed));
        Assert.Equal((true, false), (aims, minigun.isAimEnabled));
    }

    [Fact]
    public void TheFistsPunchAtMostOnceInTheTimeBetweenPunchesAndTheirHitVolumesGoOffOnceItHasPassed()
    {
        using var world = World();
        var player = Spawn(world, (slots, _) => Put(slots[0], BareHands), CameraType.FirstPerson, Fists);
        var (left, right) = (player.Inventory.LeftHandCollider!, player.Inventory.RightHandCollider!);
        // Waits out one full interval, so that the tap below is not refused for coming too soon.
        world.Run(player.Inventory.RateOfAttack);
        var animator = player.Animator;
        var atStart = left.Enabled || right.Enabled;

        player.Tap(MouseButton.Left);
        var punch = (animator.GetBool(AnimatorNames.Attack), left.Enabled, right.Enabled);
        var clip = player.Controller.ClipOverrides![AnimatorNames.WeaponAttackSlot];
        // Just past the end of the clip, so the attack flag should have dropped, though the time
        // between punches has not yet passed.
        world.Run(PunchTime + 0.05f);
        var played = animator.GetBool(AnimatorNames.Attack);
        player.Tap(MouseButton.Left);
        var tooSoon = animator.GetBool(AnimatorNames.Attack);
        // Together with the 0.35 s already run this comes to RateOfAttack + 0.05, just past the
        // interval. The hit volumes must be off by then and the next tap must punch again.
        world.Run(player.Inventory.RateOfAttack - PunchTime);
        var over = left.Enabled || right.Enabled;
        player.Tap(MouseButton.Left);

        Assert.False(atStart);
        Assert.Equal((true, true, true), punch);
        Assert.Equal((PunchClip, 0), (clip, player.Inventory.animationIndex));
        Assert.Equal((false, false, false), (played, tooSoon, over));
        Assert.True(animator.GetBool(AnimatorNames.Attack));
    }

    [Fact]
    public void AHeldAttackButtonPunchesAgainAfterTheTimeBetweenPunches()
    {
        using var world = World();
        var player = Spawn(world, (slots, _) => Put(slots[0], BareHands), CameraType.FirstPerson, Fists);
        var inventory = player.Inventory;
        world.Run(inventory.RateOfAttack);
        List<float> punchedAt = [];
        var sincePunch = inventory._rateOfAttack;

        inventory.UIAttack();
        var pressedAt = Time.Now;
        // The half second beyond the button's hold would also catch a punch thrown after the
        // release, which would make the count more than 2.
        world.Run(InventoryManager.AttackButtonTime + 0.5f, () =>
        {
            // The counter grows with time and falls back when a punch is thrown, so a value lower
            // than in the frame before marks a punch. The last value has to be updated in each
            // call for this to work.
            if (inventory._rateOfAttack < sincePunch)
            {
                punchedAt.Add(Time.Now - pressedAt);
            }

            sincePunch = inventory._rateOfAttack;
        });

        Assert.Equal(2, punchedAt.Count);
        Assert.Equal(inventory.RateOfAttack, punchedAt[1] - punchedAt[0], 0.02f);
    }

    [Fact]
    public void InThirdPersonACrouchingCharacterDoesNotPunch()
    {
        using var world = World();
        var player = Spawn(world, (slots, _) => Put(slots[0], BareHands), setUp: Fists);
        player.Controller.isCrouch = true;
        // With the interval over, the crouch is the only thing left to hold the punch back.
        world.Run(player.Inventory.RateOfAttack);

        player.Tap(MouseButton.Left);

        Assert.False(player.Animator.GetBool(AnimatorNames.Attack) || player.Inventory.LeftHandCollider!.Enabled);
    }

    [Fact]
    public void AThirdPersonPunchWithoutAnArmsClipStillEndsAndLetsTheWeaponsBeSwitched()
    {
        using var world = World();
        var player = Spawn(
            world,
            (slots, settings) =>
            {
                Put(slots[0], BareHands);
                Put(slots[1], FixtureWeapons.Rifle(settings));
            },
            setUp: inventory =>
            {
                // Fists fills both clip lists, so it has to run before they are replaced. The
                // arms' list is then empty, and the punch has to end without a clip from it.
                Fists(inventory);
                (inventory.fistAttackFullBodyAnimations, inventory.fistAttackHandsAnimations) = ([PunchClip], []);
            });
        world.Run(player.Inventory.RateOfAttack);

        player.Tap(MouseButton.Left);
        var punches = player.Animator.GetBool(AnimatorNames.Attack);
        world.Run(player.Inventory.RateOfAttack + 0.1f);
        var ended = (player.Animator.GetBool(AnimatorNames.Attack), player.Inventory.LeftHandCollider!.Enabled);
        // Switching is the real proof that the punch is over: an attack that never ended would
        // keep the fists out and the rifle away.
        player.Tap(Key.Q);

        Assert.True(punches);
        Assert.Equal((false, false), ended);
        Assert.Equal("Rifle", player.Held);
    }

    [Fact]
    public void TheClipsEventsLoadACartridgeMoveTheWeaponBetweenTheHandsEjectAShellAndSoundTheBlow()
    {
        using var world = World();
        // One second of samples at the default rate, long enough for the sound to be still playing
        // when the mixer is asked a frame later.
        var blow = new SoundClip("Blow", new float[SoundClip.DefaultSampleRate]);
        var player = Spawn(world, (slots, settings) =>
        {
            var rifle = FixtureWeapons.Rifle(settings);
            var attack = rifle.Require<WeaponController>().CurrentAttack;
            attack.Shell = Template.Build(() => new SceneObject("Shell"));
            attack.ShellPoint = attack.AttackSpawnPoint;
            attack.AttackAudio = blow;
            Put(slots[0], rifle);
        });
        var body = player.Body.Object;
        var bones = player.Controller.BodyObjects;
        var loaded = player.Attack.curAmmo;

        // Sends the events to the body by name, as a clip would while playing, so no animation has
        // to run.
        body.Send(AnimatorNames.AddBullet);
        body.Send(AnimatorNames.ChangeParent, InventoryManager.LeftHand);
        var inLeft = player.Weapon.Object.Parent;
        // This name is neither hand, so the weapon has to stay where the event before put it, in
        // the left hand.
        body.Send(AnimatorNames.ChangeParent, "elsewhere");
        var stays = player.Weapon.Object.Parent;
        body.Send(AnimatorNames.ChangeParent, InventoryManager.RightHand);
        body.Send(AnimatorNames.SpawnShell);
        body.Send(AnimatorNames.PlayAttackSound);
        world.Step();

        Assert.Equal(loaded + 1, player.Attack.curAmmo);
        Assert.Equal((bones.LeftHand, bones.LeftHand, bones.RightHand), (inLeft, stays, player.Weapon.Object.Parent));
        Assert.Single(Scenes.FindAll<ShellControll>());
        Assert.True(Sound.Mixer.IsPlaying(blow));
    }

    [Fact]
    public void AfterAThrowTheNextGrenadeComesOutAndAfterTheLastTheNextWeaponAndNoSwitchCutsIn()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.Grenade(settings));
            Put(slots[1], FixtureWeapons.Rifle(settings));
        });
        var inventory = player.Inventory;
        var grenade = player.Weapon;

        // Starts the sequence directly, without a real throw, so the ammunition does not change by
        // itself. The test empties it by hand before the second run, which passes true for the
        // last grenade.
        inventory.StartSequence(inventory.TakeGrenade(false));
        player.Tap(Key.E);
        var duringThrow = player.Held;
        world.Run(FixtureWeapons.ThrowTime);
        // The weapon is a grenade again but not yet taken in hand, which is why the test waits for
        // readiness before going on.
        var next = (player.Held, inventory.hasWeaponTaken);
        player.WaitUntilReady();
        grenade.CurrentAttack.curAmmo = 0;
        inventory.StartSequence(inventory.TakeGrenade(true));
        world.Run(FixtureWeapons.ThrowTime + 0.05f);

        Assert.Equal(("Grenade", ("Grenade", false)), (duringThrow, next));
        Assert.Equal("Rifle", player.Held);
    }

    [Fact]
    public void AThrowWhoseGrenadeHasLeftTheHandsTakesNothingOut()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.Grenade(settings));
            Put(slots[1], FixtureWeapons.Rifle(settings));
        });
        var inventory = player.Inventory;

        inventory.StartSequence(inventory.TakeGrenade(false));
        // One frame lets the sequence begin while the grenade is still held. The hands are emptied
        // only after that, in the middle of the throw.
        world.Step();
        inventory.ActivateHandsOnlyMode(false);
        world.Run(FixtureWeapons.ThrowTime);

        Assert.Equal("fists", player.Held);
        // A throw that was cut short must not leave the switching blocked, so the key has to bring
        // out the rifle straight away.
        player.Tap(Key.E);
        Assert.Equal("Rifle", player.Held);
    }

    [Fact]
    public void AFlashsWhiteHoldsForTwoSecondsThenFadesAndTakesTheCamerasBlurWithItWhenItIsGone()
    {
        using var world = World();
        var flash = Helper.NewUIElement("Flash", null, Vector2.Zero, new Vector2(10), 1).Add(new Image());
        flash.Object.SetActive(false);
        // The flash image and the manager that refers to it are set up before the flash goes off,
        // and the image starts inactive, so its being active later is the effect's doing.
        new SceneObject(UIManager.ResourceName).Add(new UIManager()).CharacterUI.flashPlaceholder = flash;
        var player = Spawn(world, (slots, settings) => Put(slots[0], FixtureWeapons.Rifle(settings)));
        var hit = player.Body.Object.Add(new SphereCollider { IsTrigger = true });

        FlyingProjectile.FlashEffect(hit);
        world.Run(1.9f);
        var held = (flash.Color.A, flash.Object.IsActive);
        // This reaches 3 s, one second after the hold ends. The alpha is expected between 0.55 and
        // 0.7, so the fade takes away roughly a third in its first second.
        world.Run(1.1f);
        var fading = flash.Color.A;
        var camera = player.Controller.thisCamera!;
        var blurred = camera.Get<Motion>() is not null;
        world.RunUntil(() => !flash.Object.IsActive, timeout: 12);
        // The camera's blur may go a frame after the image is switched off, so one more frame runs
        // before looking for it.
        world.Step();

        Assert.Equal((1f, true), held);
        Assert.InRange(fading, 0.55f, 0.7f);
        Assert.True(blurred);
        Assert.Equal((0f, null), (flash.Color.A, camera.Get<Motion>()));
    }

    /// <summary>The fists' hit volumes on the hands, and an arms' punch clip.</summary>
    private static void Fists(InventoryManager inventory)
    {
        // Needs the inventory's Controller to be set already, which is why this runs as Spawn's
        // set-up and not on a bare inventory.
        var bones = inventory.Controller!.BodyObjects;
        inventory.LeftHandCollider = bones.LeftHand.Add(new BoxCollider { IsTrigger = true });
        inventory.RightHandCollider = bones.RightHand.Add(new BoxCollider { IsTrigger = true });
        // A single clip in each list leaves only index 0 to choose, so a test can name the
        // expected clip whichever camera is used.
        inventory.fistAttackHandsAnimations = [PunchClip];
        inventory.fistAttackFullBodyAnimations = [PunchClip];
    }
}
