/// <summary>Puts the chosen launcher's and costume's textures on the player's materials.</summary>
public sealed class PlayerCustomization : Component
{
    public Material bazookamaterial = null!;
    public Material costumematerial1 = null!;
    public Material costumematerial2 = null!;
    public Material costumematerial3 = null!;
    /// <summary>
    /// Indexed by launcher number. The stored choice reads as 0 to 3, so this needs four textures.
    /// </summary>
    public Texture[] boozoakatextures = [];
    public Texture[] firstmattextures = [];
    public Texture[] secondmattextures = [];
    public Texture[] thirdmattextures = [];

    public void WearChoice()
    {
        // One costume number picks a texture from each of the three arrays, so they must list the
        // costumes in the same order, or a costume would be worn with parts of another.
        var costume = Progress.Costumes.Selected;
        bazookamaterial.Texture = boozoakatextures[Progress.Launchers.Selected];
        costumematerial1.Texture = firstmattextures[costume];
        costumematerial2.Texture = secondmattextures[costume];
        costumematerial3.Texture = thirdmattextures[costume];
    }

    protected override void OnStart() => WearChoice();
}
