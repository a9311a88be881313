/*
 * Tests how the character loses health, what the HUD then shows and what death does. The
 * constructor lays the floor and builds the HUD before a test spawns its player, and both stay in
 * the world that the test disposes of. Damage is given by direct calls: TakingDamageFromColliders
 * works out the amount from the object that touches, while Damage takes it as a number. No
 * collision is needed, so the distance between the characters does not matter.
 */
using static Tamblor.Brask.Scripts.CharacterHelper;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class HealthTests : IDisposable
{
    private readonly TestWorld _world = KitScene.Load(resources: [FixtureInput.Definition]);
    private readonly UIHelper.CharacterUI _hud;

    public HealthTests()
    {
        FixtureGround.Floor();
        _hud = Hud();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The rows pin the edges of the colour steps: 50 still has the brighter colour, 49.9 the
    /// darker. The blood values of the last three rows fit 1 - health / 30: 35 gives -0.167, 15
    /// gives 0.5 and 0 gives 1. From 49.9 upwards the value is 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1, 0, 0)]
    [InlineData(75, 0, 1, 0, 0)]
    [InlineData(50, 1, 0.92156863f, 0.015686275f, 0)]
    [InlineData(49.9f, 1, 0.54901963f, 0, 0)]
    [InlineData(35, 1, 0.54901963f, 0, -0.16666667f)]
    [InlineData(15, 1, 0, 0, 0.5f)]
    [InlineData(0, 1, 0, 0, 1)]
    public void TheBarsColourGoesByTheHealthItselfAndTheBloodShowsBelowForty(
        float health, float red, float green, float blue, float blood)
    {
        Assert.Equal(new Color(red, green, blue), HealthDisplay.BarColour(health));
        Assert.Equal(blood, HealthDisplay.BloodAlpha(health), 1e-5f);
    }

    [Fact]
    public void AnEnemysTouchLowersTheHealthOnTheHud()
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero);
        Assert.Equal(("100", 1f, HealthDisplay.FullColour), (_hud.Health!.Text, _hud.HealthBar!.Fill, _hud.HealthBar.Color));

        player.Controller.TakingDamageFromColliders(Enemy(damage: 30), "melee");

        Assert.Equal(70, player.Controller.health);
        // The fill is the health as a share of 100, so 100 - 30 = 70 gives 0.7.
        Assert.Equal(("70", 0.7f), (_hud.Health.Text, _hud.HealthBar.Fill));
        Assert.Equal(HealthDisplay.BarColour(70), _hud.HealthBar.Color);
        Assert.True(_hud.bloodSplatter!.Object.IsActive);
    }

    [Fact]
    public void TheTeamRuleDecidesWhoseTouchHurts()
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero);
        var controller = player.Controller;
        var rival = FixturePlayer.Spawn(_world, new Vector3(5, 0, 0));
        // The rival holds no weapon, so its touch costs what its fists do.
        rival.Object.Require<InventoryManager>().FistDamage = 15;

        // Five touches, of which two count: the rival's under the starting rule takes 15 and the
        // plain enemy's takes 10. The player's own touch, and those of the rival and the bot once
        // the rule is NoOne, take nothing, which leaves 75.
        controller.TakingDamageFromColliders(rival.Object, "melee");
        controller.TakingDamageFromColliders(player.Object, "melee");
        controller.canKillOthers = MultiplayerHelper.CanKillOthers.NoOne;
        controller.TakingDamageFromColliders(rival.Object, "melee");
        controller.TakingDamageFromColliders(Enemy(damage: 10, isBot: true), "melee");
        controller.TakingDamageFromColliders(Enemy(damage: 10), "melee");

        Assert.Equal(100 - 15 - 10, controller.health);
    }

    [Theory]
    [InlineData(WeaponsHelper.TypeOfAttack.Melee, 25)]
    [InlineData(WeaponsHelper.TypeOfAttack.Flame, 30)]
    public void AnotherCharactersWeaponHurtsByItsAttackAndFlameBySecondsOfTouching(
        WeaponsHelper.TypeOfAttack type, int damage)
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero);
        var rival = FixturePlayer.Spawn(_world, new Vector3(5, 0, 0));
        var weapon = new SceneObject("Weapon", rival.Object).Add(new WeaponController
        {
            Attacks = [new WeaponsHelper.Attack { AttackType = type, weapon_damage = damage }],
        });
        rival.Object.Require<InventoryManager>().WeaponController = weapon;

        if (type == WeaponsHelper.TypeOfAttack.Flame)
        {
            // Flame damage is a rate. The touch is repeated each frame for one second, so the 30
            // builds up in small parts, while the melee branch takes its whole damage in one call.
            _world.Run(1, () => player.Controller.TakingDamageFromColliders(rival.Object, Controller.FireAttackType));
        }
        else
        {
            player.Controller.TakingDamageFromColliders(rival.Object, "melee");
        }

        // The tolerance covers the rounding of the many small parts that the flame case adds up.
        Assert.Equal(100 - damage, player.Controller.health, 0.01f);
    }

    [Fact]
    public void FireFromAnEnemyHurtsBySecondsOfTouching()
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero);
        var flame = Enemy(damage: 30, AIHelper.AttackTypes.Fire);

        // The same rate holds for an enemy's own attack, which is read from its AIController and
        // not from an inventory.
        _world.Run(1, () => player.Controller.TakingDamageFromColliders(flame, Controller.FireAttackType));

        Assert.Equal(70, player.Controller.health, 0.01f);
    }

    [Fact]
    public void OneShotKillsAndTheTextShowsNoHealthBelowZero()
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero, c => (c.health, c.oneShotOneKill) = (10.7f, true));

        player.Controller.Damage(1);

        // The shot costs 60 although 1 was passed: 10.7 - 60 = -49.3. The field keeps the negative
        // value and the text alone stops at 0.
        Assert.Equal(10.7f - 60, player.Controller.health, 1e-4f);
        Assert.Equal("0", _hud.Health!.Text);
        Assert.False(player.Controller.Enabled);
    }

    [Theory]
    [InlineData(false, CameraType.ThirdPerson)]
    [InlineData(true, CameraType.TopDown)]
    public void DeathFallsIntoARagdollStopsTheCharacterAndKeepsItsView(bool emulatesTopDown, CameraType stored)
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero);
        var controller = player.Controller;
        // An emulated top-down has ThirdPerson as its type, so death has to store TopDown for it,
        // or the view would be lost.
        controller.emulateTDModeLikeTP = emulatesTopDown;
        var head = controller.BodyObjects.Head;
        var standing = head.Position.Y;

        controller.Damage(150, "bullet", null);
        _world.Run(2);

        // Body parts that are no longer kinematic are moved by physics, which is what lets the
        // ragdoll fall.
        Assert.All(controller.BodyParts, part => Assert.False(part!.Require<RigidBody>().IsKinematic));
        Assert.True(head.Position.Y < standing - 1, $"The head stayed at {head.Position}.");
        Assert.False(controller.Enabled || player.Animator.Enabled || controller.CameraController!.Enabled);
        Assert.False(player.Object.Require<InventoryManager>().Enabled);
        Assert.Equal((int)stored, StoredIndex.Read(Controller.CameraTypeKey));

        // Further damage is ignored after death: 100 - 150 = -50 stays as it is.
        controller.Damage(10);
        Assert.Equal(-50, controller.health);
    }

    [Fact]
    public void DeathLetsGoOfTheDestroyedWeaponSoThatNothingLaterReachesIt()
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero);
        var inventory = player.Object.Require<InventoryManager>();
        var weapon = new SceneObject("Rifle", player.Controller.BodyObjects.RightHand).Add<WeaponController>();
        (inventory.currentWeapon, inventory.WeaponController, inventory.hasAnyWeapon) = (weapon.Object, weapon, true);

        // Exactly 100 brings the health to 0, which already counts as death.
        player.Controller.Damage(100);
        _world.Step();
        // Switched on again so that its updates run for a second with the weapon gone. A reference
        // left in the inventory would be used here.
        player.Controller.Enabled = true;
        _world.Run(1);

        Assert.False(weapon.Object.Exists());
        Assert.Equal((null, null, false), (inventory.currentWeapon, inventory.WeaponController, inventory.hasAnyWeapon));
    }

    [Fact]
    public void OfThreeDamageSoundsOnlyTheFirstTwoArePlayed()
    {
        SoundClip[] clips = [Clip("First"), Clip("Second"), Clip("Third")];
        // A health of 1000 keeps the character alive through forty hits of 1, since death would
        // end the sounds early.
        var player = FixturePlayer.Spawn(_world, Vector3.Zero, c => (c.damageSounds, c.health) = ([.. clips], 1000));
        var played = new bool[clips.Length];

        for (var hit = 0; hit < 40; hit++)
        {
            player.Controller.Damage(1);
            for (var clip = 0; clip < clips.Length; clip++)
            {
                // Collected over all the hits, because one hit shows just the clip chosen for it.
                played[clip] |= Sound.Mixer.IsPlaying(clips[clip]);
            }
        }

        Assert.Equal([true, true, false], played);
    }

    private static SoundClip Clip(string name) => new(name, new float[SoundClip.DefaultSampleRate]);

    private static SceneObject Enemy(
        int damage, AIHelper.AttackTypes type = AIHelper.AttackTypes.Melee, bool isBot = false) =>
        new SceneObject("Enemy").Add(new AIController
        {
            Attacks = [new AIHelper.EnemyAttack { Damage = damage, AttackType = type }],
            multiplayerBot = isBot,
        }).Object;

    /// <summary>An interface root in the scene, with a health text, bar and blood overlay.</summary>
    private static UIHelper.CharacterUI Hud()
    {
        var root = new SceneObject(UIManager.ResourceName).Add<UIManager>();
        // Makes a child of the interface root that carries an Element and, added after it, the
        // wanted component.
        T Part<T>(string name)
            where T : Component, new()
        {
            var item = new SceneObject(name, root.Object);
            item.Add<Element>();
            return item.Add<T>();
        }

        root.CharacterUI.Health = Part<Label>("Health");
        root.CharacterUI.HealthBar = Part<Image>("Health bar");
        root.CharacterUI.bloodSplatter = Part<Image>("Blood");
        // Starts hidden, so that finding it active later proves that damage switched it on.
        root.CharacterUI.bloodSplatter.Object.SetActive(false);
        return root.CharacterUI;
    }
}
