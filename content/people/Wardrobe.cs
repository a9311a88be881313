namespace Backblast.Content;

/// <summary>
/// The player's materials and the textures that go on them, by costume or launcher number. Swapping the textures is
/// all it takes to change: the models built with a wardrobe take the matching shape by themselves.
/// </summary>
public sealed class Wardrobe
{
    /// <summary>The one that the player and the store's character wear.</summary>
    public static Wardrobe Shared => field ??= new Wardrobe();

    public static IReadOnlyList<string> CostumeNames { get; } = [.. PlayerLooks.All.Select(look => look.Outfit.Name)];

    public static IReadOnlyList<string> LauncherNames { get; } = [.. LauncherDesigns.All.Select(design => design.Name)];

    public static Texture[] ClothTextures => [.. PlayerLooks.All.Select(look => look.Outfit.ClothTexture)];

    public static Texture[] GearTextures => [.. PlayerLooks.All.Select(look => look.Outfit.GearTexture)];

    public static Texture[] BodyTextures => [.. PlayerLooks.All.Select(look => look.Outfit.BodyTexture)];

    public static Texture[] LauncherTextures => [.. LauncherDesigns.All.Select(design => design.Texture)];

    /// <summary>The first costume material: the fatigues.</summary>
    public Material Cloth => Costume[Tones.ClothMaterial];

    /// <summary>The second costume material: vest, pack and headgear.</summary>
    public Material Gear => Costume[Tones.GearMaterial];

    /// <summary>The third costume material: face, gloves and boots.</summary>
    public Material Body => Costume[Tones.BodyMaterial];

    /// <summary>The material of the launcher and its rockets.</summary>
    public Material Launcher { get; } = new("Launcher") { Texture = LauncherDesigns.All[0].Texture, Gloss = 0.3f };

    internal Material[] Costume { get; } = PlayerLooks.All[0].Outfit.CreateMaterials();

    /// <summary>The component that dresses this wardrobe in the player's stored choice.</summary>
    public PlayerCustomization Customization() => new()
    {
        bazookamaterial = Launcher,
        costumematerial1 = Cloth,
        costumematerial2 = Gear,
        costumematerial3 = Body,
        boozoakatextures = LauncherTextures,
        firstmattextures = ClothTextures,
        secondmattextures = GearTextures,
        thirdmattextures = BodyTextures,
    };

    /// <summary>A wardrobe of its own, showing one costume and one launcher.</summary>
    public static Wardrobe Showing(int costume, int launcher)
    {
        var wardrobe = new Wardrobe();
        wardrobe.Cloth.Texture = ClothTextures[costume];
        wardrobe.Gear.Texture = GearTextures[costume];
        wardrobe.Body.Texture = BodyTextures[costume];
        wardrobe.Launcher.Texture = LauncherTextures[launcher];
        return wardrobe;
    }
}
