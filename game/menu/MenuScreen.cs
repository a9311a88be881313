/// <summary>Places in the menu controller's list of screens.</summary>
public enum MenuScreen
{
    Title = 0,
    Loading = 1,
    Main = 2,
    Store = 3,
    Upgrades = 5,
    LevelSelect = 6,
}
