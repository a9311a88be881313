namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>
    /// Shows the player a damage-direction marker toward the source point: a copy of one of the HUD's marker pictures,
    /// any of them, made see-through until it has found its place. An attacker, when known, sets its size.
    /// </summary>
    public static void CreateHitMarker(Controller player, SceneObject? attacker, Vector3 source)
    {
        if (player.UIManager.IfExists()?.CharacterUI is not { hitMarkers.Count: > 0 } hud)
        {
            return;
        }

        var picture = hud.hitMarkers[Rng.Cosmetic.Range(0, hud.hitMarkers.Count)].Object;
        var copy = picture.Copy(picture.Parent);
        copy.SetActive(true);
        var image = copy.Require<Image>();
        image.Color = image.Color.WithAlpha(0);
        copy.Add(new HitMarker
        {
            targetPosition = source,
            circleRadius = hud.hitIndicatorsBorder == UIHelper.HitIndicatorsBorder.Circle ? hud.circleRadius : -1,
            player = player,
            enemy = attacker,
        });
    }
}
