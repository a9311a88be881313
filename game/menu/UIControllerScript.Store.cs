// The store's screen: its tabs, and the item on show. Buying is in the Purchases part.
public sealed partial class UIControllerScript
{
    public SceneObject BazookaSelectionBG = null!;
    public SceneObject BazookaSelectionCharacter = null!;

    /// <summary>The pose that the character takes in the store.</summary>
    public SceneObject Bazookacamref = null!;

    // Indexed by store tab.
    public SceneObject[] Itemselect = [];
    /// <summary>
    /// Display_Select counts by Itemselect but indexes this array too, so it needs at least as many
    /// entries.
    /// </summary>
    public SceneObject[] ItemDeselects = [];
    public SceneObject[] MenubarNames = [];
    public SceneObject[] menuBottombars = [];
    public SceneObject[] Scroll_menus = [];
    public SceneObject[] continue_btns = [];

    public SceneObject[] bazookahighlight = [];
    /// <summary>
    /// One icon for each launcher. UpgradesBazookaPresetup also takes its number of launchers from
    /// this length, and only four launchers have storage keys.
    /// </summary>
    public SceneObject[] bazookalocks = [];
    public SceneObject bazookapricedisplay = null!;
    public SceneObject bazookacontinue = null!;
    public SceneObject bazookawatchavideo = null!;
    public Label bazookatext = null!;
    public Material bazookamaterial = null!;
    public Texture[] boozoakatextures = [];

    public SceneObject[] costumehighlight = [];
    public SceneObject[] armourlocks = [];
    public SceneObject armourpricedisplay = null!;
    public SceneObject armourcontinue = null!;
    public SceneObject costumewatchavideo = null!;
    public Label armourtext = null!;
    public Material costumematerial1 = null!;
    public Material costumematerial2 = null!;
    public Material costumematerial3 = null!;
    public Texture[] firstmattextures = [];
    public Texture[] secondmattextures = [];
    public Texture[] thirdmattextures = [];

    public SceneObject bulletslock = null!;
    public SceneObject bulletpricedisplay = null!;
    public SceneObject bulletcontinue = null!;

    // The tab, launcher and costume on show.
    public int currentitem;
    /// <summary>
    /// Purchases, videos and upgrades all act on this launcher, whether or not it is owned.
    /// </summary>
    public int currentbazooka;
    public int currentarmour;

    public void Storenable()
    {
        SetShown(true, BazookaSelectionBG, BazookaSelectionCharacter);
        // The store and the upgrade screen share one character, so each has to pose it again on
        // opening.
        PoseCharacter(Bazookacamref);
        ShowScreen(MenuScreen.Store);
        Selectitem(StoreTab.Launchers);
        // Display_Select leaves the lock icons alone, so they are brought up to date separately.
        VerifyLocks();
    }

    /// <summary>
    /// Goes straight to the screen instead of through MainMenu, so leaving the store does not run
    /// the daily reward check.
    /// </summary>
    public void StoreDisable() => ShowScreen(MenuScreen.Main);

    /// <summary>Steps back one tab, and from the first out of the store.</summary>
    public void BackBtnfromstore()
    {
        if (currentitem == StoreTab.Launchers)
        {
            StoreDisable();
        }
        else
        {
            Selectitem(currentitem - 1);
        }
    }

    public void Selectitem(int index)
    {
        // Display_Select takes no argument and reads this field, so it must be set first.
        currentitem = index;
        Display_Select();
    }

    /// <summary>Shows the current tab, with the player's own choice on it.</summary>
    public void Display_Select()
    {
        for (var tab = 0; tab < Itemselect.Length; tab++)
        {
            Itemselect[tab].SetActive(tab == currentitem);
            ItemDeselects[tab].SetActive(tab != currentitem);
        }

        ShowOnly(MenubarNames, currentitem);
        ShowOnly(menuBottombars, currentitem);
        ShowOnly(Scroll_menus, currentitem);
        // Clears what any tab may have left on, since the branches below turn on only their own
        // tab's controls. The rocket supply's price is not in these lists because each branch sets
        // it.
        SetShown(false, bazookapricedisplay, armourpricedisplay);
        SetShown(false, bazookacontinue, armourcontinue, bulletcontinue, bazookawatchavideo, costumewatchavideo);
        if (currentitem == StoreTab.Launchers)
        {
            // Starts from the stored choice, so a locked launcher that was only being looked at is
            // dropped when the tab is opened again.
            BoozokaSelect(Progress.Launchers.Selected);
        }
        else if (currentitem == StoreTab.Costumes)
        {
            CostumeSelect(Progress.Costumes.Selected);
        }
        else
        {
            bulletpricedisplay.SetActive(!Progress.Bullets);
        }

        // Comes last, so it decides which entry of this array ends up active, whatever the
        // branches above did to the same objects.
        ShowOnly(continue_btns, currentitem);
    }

    /// <summary>Shows a launcher, which becomes the player's choice if it is owned.</summary>
    public void BoozokaSelect(int boozakano)
    {
        Log.Info($"SelectedBazooka{boozakano}");
        SetShown(false, armourpricedisplay, bulletpricedisplay);
        ShowOnly(bazookahighlight, boozakano);
        currentbazooka = boozakano;
        // The texture changes even for a locked launcher, which lets the player see it before
        // buying.
        bazookamaterial.Texture = boozoakatextures[boozakano];

        var isOwned = Progress.Launchers.Owns(boozakano);
        // Price, buy button and video button go together. After a purchase this method runs again
        // and hides all three.
        SetShown(!isOwned, bazookapricedisplay, bazookacontinue, bazookawatchavideo);
        if (isOwned)
        {
            // Only an owned launcher is stored. With launcher 0 chosen and a locked 2 on show,
            // currentbazooka is 2 while the stored choice stays 0.
            Progress.Launchers.Selected = boozakano;
        }
        else
        {
            bazookatext.SetNumber(bazookacost[boozakano]);
        }
    }

    /// <summary>Shows a costume, which becomes the player's choice if it is owned.</summary>
    public void CostumeSelect(int costumeno)
    {
        SetShown(false, bazookapricedisplay, bulletpricedisplay);
        ShowOnly(costumehighlight, costumeno);
        currentarmour = costumeno;
        // The same number indexes all three arrays, so a new costume needs a texture at the same
        // place in each.
        costumematerial1.Texture = firstmattextures[costumeno];
        costumematerial2.Texture = secondmattextures[costumeno];
        costumematerial3.Texture = thirdmattextures[costumeno];

        var isOwned = Progress.Costumes.Owns(costumeno);
        SetShown(!isOwned, armourpricedisplay, armourcontinue, costumewatchavideo);
        if (isOwned)
        {
            // As with launchers, looking at a locked costume leaves the stored choice alone.
            Progress.Costumes.Selected = costumeno;
        }
        else
        {
            armourtext.SetNumber(armourcost[costumeno]);
        }
    }

    /// <summary>
    /// Reads only stored ownership, so it can be called at any time, but an unlock must be stored
    /// before the call to show up.
    /// </summary>
    public void VerifyLocks()
    {
        ShowLocks(bazookalocks, Progress.Launchers);
        ShowLocks(armourlocks, Progress.Costumes);
        bulletslock.SetActive(!Progress.Bullets);
    }

    private static void ShowLocks(SceneObject[] locks, StoreShelf shelf)
    {
        for (var item = 0; item < locks.Length; item++)
        {
            // Owns has keys for items 0 to 3 only, so a fifth icon would put the index out of
            // range.
            locks[item].SetActive(!shelf.Owns(item));
        }
    }

    private void PoseCharacter(SceneObject pose)
    {
        // Copied once, so the character does not follow the pose object if that moves later.
        BazookaSelectionCharacter.Position = pose.Position;
        BazookaSelectionCharacter.Rotation = pose.Rotation;
        BazookaSelectionCharacter.LocalScale = pose.LocalScale;
    }
}
