namespace Backblast.Content;

/// <summary>Everything drawn over a level: the HUD, the two ending panels and the overlays that follow them.</summary>
public static class LevelInterface
{
    /// <summary>Builds the interface and fills in the controller's links to it. Call it in the scene's build.</summary>
    /// <param name="controller">The level's controller.</param>
    /// <param name="rig">The player's controls, which are switched off under panels.</param>
    /// <param name="levelName">Shown under the level's number.</param>
    /// <param name="hint">A line that shows until the first shot.</param>
    public static void Build(GameControllerCover controller, PlayerRig rig, string levelName, string? hint)
    {
        (controller.tps, controller.mouseLock, controller.crosshair) = (rig.Input, rig.MouseLock, rig.Crosshair);

        var canvas = Widgets.Canvas("Level interface");
        Hud.Build(canvas, controller, levelName, hint);
        BuildEndings(canvas, controller, levelName);
        SuspendControlsUnderPanels(canvas, controller, rig);
    }

    /// <summary>The part that both modes share: the two ending panels, and the overlays of the ads that follow them.</summary>
    public static void BuildEndings(Element canvas, LevelController controller, string levelName)
    {
        EndingPanels.Build(canvas, controller, levelName);
        controller.Loading = AdBreak(canvas);
        controller.rewardedloading = canvas.WaitOverlay("Rewarded overlay").Add<RewardedLoadingads>().Object;
        controller.rewardsuccess = canvas.Toast("Reward received", "");
        canvas.Object.Add(new RewardNotice { Controller = controller });
    }

    /// <summary>Leaves the last blast in view, and holds the panel's buttons back only until the ad has come.</summary>
    private static SceneObject AdBreak(Element canvas)
    {
        var layer = canvas.Group("Level-end overlay").Hidden();
        var overlay = layer.Object.Add<Loadingads>();
        var cover = layer.Group("Cover").ShownWhile(() => overlay.IsWaiting);
        cover.Object.Add<Modal>();
        var pill = cover.Pill("Loading", Place.Bottom(0, 28, 190, 52)).FadesIn();
        pill.Spinner(Place.Left(16, 0, 28, 28));
        pill.Text("Loading", 26, Place.Fill(54, 0, 20, 0));
        return layer.Object;
    }

    private static void SuspendControlsUnderPanels(Element canvas, GameControllerCover controller, PlayerRig rig)
    {
        var disabler = rig.Input.Disabler = canvas.Group("Controls off").Hidden().Object;
        canvas.EachFrame(() =>
        {
            var isCovered = controller.Ending != LevelEnding.None
                || controller.Loading.IsActive
                || controller.rewardedloading.IsActive;
            disabler.SetActive(isCovered);
            rig.LookPad.Enabled = !isCovered;
        });
    }
}
