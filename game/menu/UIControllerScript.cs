/// <summary>
/// Runs the menu scene: the title and loading sequences, the screens, level select, the store, upgrades and the daily
/// reward.
/// </summary>
public sealed partial class UIControllerScript : Component
{
    // In seconds.
    private const float TitleTime = 3;
    private const float TimeBeforeAd = 1;
    private const float TimeAfterMenuAd = 2.5f;
    private const float TimeAfterGameAd = 0.5f;
    private const float RewardNoticeTime = 2;

    private static readonly WorldLocal<UIControllerScript?> Instance = new();

    /// <summary>Indexed by <see cref="MenuScreen"/>.</summary>
    public SceneObject[] AllScreens = [];

    public SceneObject continueBtn = null!;
    public SceneObject PlayerMovement = null!;
    public SceneObject Playerfallowcam = null!;
    public SceneObject MissionUI = null!;
    public SceneObject LevelLockedPopup = null!;
    public SceneObject InsufficientcoinsPoup = null!;
    public SceneObject rewardsuccess = null!;
    /// <summary>
    /// Indexed by level, from 0.
    /// </summary>
    public SceneObject[] Levellocks = [];
    public SceneObject[] LevelHighlights = [];

    /// <summary>
    /// The title, menu and game loading share this one slot, so starting any of them ends the one
    /// before.
    /// </summary>
    private Sequence? _loading;

    /// <summary>
    /// Null until OnStart has run, so callers must allow for that.
    /// </summary>
    public static UIControllerScript? ucs => Instance.Value.IfExists();

    public void TitleScreen()
    {
        ShowScreen(MenuScreen.Title);
        BeginLoading(LoadingScreen());
    }

    /// <summary>Goes through the loading screen to the main menu, cutting the title short if it is showing.</summary>
    public void LoadAdbeforeMenu() => BeginLoading(LoadingScreenBeforeMenu());

    public void Gameplay()
    {
        // LoadGame does not show the loading screen itself, so it has to be shown here.
        ShowLoadingScreen();
        BeginLoading(LoadGame());
    }

    public void MainMenu()
    {
        ShowScreen(MenuScreen.Main);
        // The same field makes OnStart skip the title when it is 1. In that case the daily reward
        // is not checked either.
        if (GameLoader.fromgame == 0)
        {
            Checkforreward();
        }
    }

    public void LevelSelection()
    {
        // Locks and highlights are set before the screen is shown, so it opens up to date.
        LevelSelected();
        BazookaSelectionCharacter.SetActive(false);
        ShowScreen(MenuScreen.LevelSelect);
    }

    /// <summary>Locks the levels above the highest and highlights that one, unless it is the last.</summary>
    public void LevelSelected()
    {
        var highest = Progress.HighestLevel;
        for (var level = 0; level < Levellocks.Length; level++)
        {
            // With a highest level of 3, levels 0 to 3 are open and 4 upward are locked.
            Levellocks[level].SetActive(level > highest);
        }

        if (Levellocks.Length > 0)
        {
            // An index of -1 matches nothing, so all highlights go off. With 20 highlights, a
            // highest level of 18 is lit, but 19 lights none.
            ShowOnly(LevelHighlights, highest < LevelHighlights.Length - 1 ? highest : -1);
        }
    }

    public void PlayGame()
    {
        Progress.SelectedLevel = Progress.HighestLevel;
        Gameplay();
    }

    public void SelectLevel(int levelno)
    {
        // The highest level itself may be played. A locked one stops here, before anything is
        // stored.
        if (Progress.HighestLevel < levelno)
        {
            LevelLockedPopup.SetActive(true);
            return;
        }

        // LoadGame is not given a level number, so the choice must be stored before loading
        // begins.
        Progress.SelectedLevel = levelno;
        ShowOnly(LevelHighlights, levelno);
        Gameplay();
    }

    public void MissionsEnable() => MissionUI.SetActive(true);

    public void MissionsDisable() => MissionUI.SetActive(false);

    public void RewardsuccessDisplay()
    {
        rewardsuccess.SetActive(true);
        CallLater(DisableRewardSuccess, RewardNoticeTime);
    }

    public void DisableRewardSuccess() => rewardsuccess.SetActive(false);

    protected override void OnCreate()
    {
        Time.Scale = 1;
        BazookaSelectionBG.SetActive(false);
        BazookaSelectionCharacter.SetActive(false);
        PoseCharacter(Bazookacamref);
        UpgradesBazookaPresetup();
    }

    protected override void OnStart()
    {
        Instance.Value = this;
        // The first launcher and costume are free. A stored choice below the range reads as 0, so
        // item 0 has to be owned. Repeating this on each start only writes the same flag again.
        Progress.Launchers.Unlock(0);
        Progress.Costumes.Unlock(0);
        if (GameLoader.fromgame == 1)
        {
            LoadAdbeforeMenu();
        }
        else
        {
            TitleScreen();
        }

        WatchaVideocountSetup();
        GDPRScript.instance?.ShowConsent();
        // Asks for an ad only when there is a service and it reports none ready. LoadGame shows
        // this kind of ad on the way into a level.
        if (AdManager.instance is { } ads && !ads.checkadforloading())
        {
            ads.LoadInterstitialAdforloading();
        }
    }

    protected override void OnUpdate()
    {
        // Redrawn every frame from storage, so code that changes a count or a level need not
        // update the labels and bars.
        DisplayVideoCounts();
        DisplayUpgradeBars();
    }

    /// <summary>
    /// Switches every entry, so at most one stays active. An index outside the array hides them
    /// all.
    /// </summary>
    private static void ShowOnly(SceneObject[] items, int index)
    {
        for (var i = 0; i < items.Length; i++)
        {
            items[i].SetActive(i == index);
        }
    }

    private static void SetShown(bool isShown, params ReadOnlySpan<SceneObject> items)
    {
        foreach (var item in items)
        {
            item.SetActive(isShown);
        }
    }

    /// <summary>
    /// The enum's numbers are positions in AllScreens, so the two must be changed together.
    /// Position 4 has no name in the enum.
    /// </summary>
    private void ShowScreen(MenuScreen screen) => ShowOnly(AllScreens, (int)screen);

    private void ShowLoadingScreen()
    {
        continueBtn.SetActive(false);
        ShowScreen(MenuScreen.Loading);
    }

    private void BeginLoading(IEnumerable<Wait> steps)
    {
        // A sequence left running could still open the main menu or load the game after the new
        // one has begun.
        _loading?.Stop();
        _loading = StartSequence(steps);
    }

    private IEnumerable<Wait> LoadingScreen()
    {
        yield return Wait.Seconds(TitleTime);
        // The loading pass runs twice on this route: 3 seconds of title and two passes of 3.5 make
        // 10 seconds before the menu. Concat is lazy, so the second part does not start until the
        // first has finished.
        foreach (var wait in LoadingWithAd().Concat(LoadingScreenBeforeMenu()))
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> LoadingScreenBeforeMenu()
    {
        SetShown(false, PlayerMovement, Playerfallowcam);
        foreach (var wait in LoadingWithAd())
        {
            yield return wait;
        }

        // Reached only after the last wait, so a sequence that is stopped early never opens the
        // menu.
        MainMenu();
    }

    private IEnumerable<Wait> LoadingWithAd()
    {
        ShowLoadingScreen();
        yield return Wait.Seconds(TimeBeforeAd);
        // Without an ad service this call is skipped, but both waits still run.
        AdManager.instance?.ShowInterstitialAd();
        yield return Wait.Seconds(TimeAfterMenuAd);
    }

    private static IEnumerable<Wait> LoadGame()
    {
        yield return Wait.Seconds(TimeBeforeAd);
        AdManager.instance?.ShowInterstitialAdforloading();
        yield return Wait.Seconds(TimeAfterGameAd);
        // Loads the game 1.5 seconds after the sequence starts, unless another loading sequence
        // replaces this one first.
        Scenes.Load(BuildIndex.Game);
    }
}
