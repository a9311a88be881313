using Parapet;

/// <summary>Runs a level in the cover mode: places the player, counts rockets and kills, and keeps the HUD up to date.</summary>
public sealed class GameControllerCover : LevelController, ILevelController
{
    /// <summary>While an object of this name is active, the player is under fire and sees the blood overlay.</summary>
    public const string ShootingEnemiesName = "shooting Enemys";

    private const float TimeBeforeRun = 1f; // seconds
    private const float TimeBeforeAdLoad = 1f; // seconds
    private const float BloodTime = 3f; // seconds

    private static readonly WorldLocal<GameControllerCover?> Instance = new();

    public SceneObject Player = null!;

    /// <summary>The root of each level.</summary>
    public LevelManagerCover[] Levels = [];

    /// <summary>The start pose of each level.</summary>
    public SceneObject[] PlayerPos = [];

    public ThirdPersonInput tps = null!;
    public RocketLauncher playerfirescript = null!;
    public MouseLock mouseLock = null!;
    public Crosshair crosshair = null!;

    public Label levelno = null!;
    public Label Bulletcountext = null!;
    public SceneObject crosshairIcon = null!;
    public SceneObject IndicatorUI = null!;
    public SceneObject BloodEnable = null!;

    /// <summary>Plays <see cref="testlevelno"/> instead of the level chosen in the menu.</summary>
    public bool testing;
    public int testlevelno;

    /// <summary>The player is on the way to a route point, and can't fire.</summary>
    public bool isRunning;

    // The cover mode reads none of these.
    public SceneObject? NextTroop;
    public SceneObject? Aim;
    public SceneObject? camTarget;
    public bool bulletcamera;
    public bool startCam;
    public bool shoot;
    public bool test;
    public bool levelcompleted;

    public static GameControllerCover? gcc => Instance.Value.IfExists();

    bool ILevelController.IsPlayerRunning => isRunning;

    protected override LevelRoot[] LevelRoots => Levels;

    public void LevelStart()
    {
        PlacePlayer();
        foreach (LevelManagerCover level in Levels)
        {
            level.Object.SetActive(false);
        }

        Levels[Progress.SelectedLevel].Object.SetActive(true);
        CallLater(resetScene, TimeBeforeRun);
    }

    /// <summary>Puts the player at the selected level's start.</summary>
    public void PlacePlayer()
    {
        SceneObject start = PlayerPos[Progress.SelectedLevel];
        Player.SetPose(start.Position, start.Rotation);
    }

    /// <summary>Spends a rocket, or ends the level when there is none.</summary>
    public void attack()
    {
        Log.Info("attack");
        SpendRocket();
    }

    public void BloodEnableScreen()
    {
        if (!BloodEnable.IsActive)
        {
            // A hiding left over from a showing that the run cut short would end this one early.
            CancelCalls(BloodDisableScreen);
            BloodEnable.SetActive(true);
            CallLater(BloodDisableScreen, BloodTime);
        }
    }

    public void BloodDisableScreen() => BloodEnable.SetActive(false);

    /// <summary>Shows the arrows again, unless an ending has hidden them for good.</summary>
    public void OffsetIndicatorEnable() => OffsetIndicator.IfExists()?.SetActive(Ending == LevelEnding.None);

    public void OffsetIndicatorDisable() => OffsetIndicator.IfExists()?.SetActive(false);

    public void EnableIndicators() => IndicatorUI.SetActive(true);

    public void DisableIndicators() => IndicatorUI.SetActive(false);

    public void stopshooting() => shoot = false;

    /// <summary>Does nothing: in the cover mode the player's own input aims.</summary>
    public void aim()
    {
    }

    /// <inheritdoc cref="aim"/>
    public void aimtoNormal()
    {
    }

    /// <summary>Starts the run to the current route point.</summary>
    public void resetScene() => AGameControllerKit.gck?.StartMoving();

    public void LoadAD()
    {
        if (AdManager.instance is { } ads && !ads.checkadlevelend())
        {
            ads.LoadInterstitialAd();
        }
    }

    protected override void OnCreate()
    {
        if (testing)
        {
            Progress.SelectedLevel = testlevelno;
        }
    }

    protected override void OnStart()
    {
        Instance.Value = this;
        CoverLevel.Current = this;
        Time.Scale = 1f;
        Bulletcount = RocketSupply.AtLevelStart;
        levelcompleted = false;
        GameLoader.fromgame = 1;
        LevelStart();
        CallLater(LoadAD, TimeBeforeAdLoad);
    }

    protected override void OnUpdate()
    {
        levelno.SetNumber(Progress.SelectedLevel + 1, "Level ");
        Bulletcountext.SetNumber(Bulletcount);
        crosshairIcon.SetActive(tps.bulletreadytofire);
        BloodEnable.SetActive(!isRunning && Scenes.Find(ShootingEnemiesName) is not null);
    }

    protected override void OnLevelEnded() => playerfirescript.Enabled = false;

    protected override void OnLevelComplete()
    {
        mouseLock.Enabled = false;
        crosshair.Enabled = false;
    }
}
