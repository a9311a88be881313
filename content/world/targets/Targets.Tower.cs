/*
 * Assembles a watchtower from a root object, the loose parts under it, a trigger round them for
 * blasts to find, and a crew of gunners. Tower poses the root first, because the gunners' places
 * are worked out through its transform. BuildTowerParts hangs the parts on that root, and its list
 * goes to ExplosionParts, while the crew goes to towerScript.
 */
using Parapet;

namespace Backblast.Content;

public static partial class Targets
{
    private const int MostGunners = 3;
    private const float GunnerSpacing = 0.95f; // metres along the front rail
    private const float GunnerStandBack = 0.55f; // metres behind the front rail

    /// <summary>
    /// A wooden watchtower with one to three gunners on its deck, who come down with it. The gunners are not children
    /// of the tower but of <paramref name="parent"/>, as blasts look for a soldier at the root of what they strike.
    /// </summary>
    public static SceneObject Tower(
        Setting setting, Vector3 position, float yaw, int gunners, SceneObject? player, SceneObject? parent = null) =>
        Scenes.Assemble(() =>
        {
            var tower = Placed("Tower", position, yaw, parent);
            var parts = BuildTowerParts(tower, setting.Livery);
            // The box is 8.9 metres high (5.4 + 2.3 + 1.2), which clears the roof's peak at 1.12
            // above the eaves.
            var reach = new Bounds(
                new Vector3(-2, 0, -2), new Vector3(2, TowerShape.DeckHeight + TowerShape.RoofHeight + 1.2f, 2));
            AddBlastReach(tower, reach);
            tower.Add(new ExplosionParts { Bodyparts = [.. parts] });
            BreakEffects.Add(tower, Substance.Wood);

            // A request for none still gets one gunner, and five get three.
            var count = Math.Clamp(gunners, 1, MostGunners);
            var crew = new SceneObject?[count];
            for (var i = 0; i < count; i++)
            {
                // Centres the crew on the rail: three gunners get -1, 0 and 1, two get -0.5 and
                // 0.5, and a lone one 0. Integer division would put a pair off centre.
                var side = i - (count - 1) / 2f;
                var spot = new Vector3(side * GunnerSpacing, TowerShape.DeckHeight,
                    -TowerShape.DeckHalfWidth + GunnerStandBack);
                crew[i] = TowerGunner.Build(tower.TransformPoint(spot), tower.Rotation, player, parent, i);
            }

            tower.Add(new towerScript { Enemys = crew, sphere = BreakEffects.TowerSphere(tower) });
            return tower;
        });

    private static List<SceneObject> BuildTowerParts(SceneObject tower, Livery livery)
    {
        var leg = TargetMeshes.Of("Tower leg", livery, TowerShape.LegModel);
        var braces = TargetMeshes.Of("Tower braces", livery, TowerShape.BracesModel);
        var rail = TargetMeshes.Of("Tower rail", livery, TowerShape.RailModel);
        var post = TargetMeshes.Of("Tower post", livery, TowerShape.PostModel);
        List<SceneObject> parts = [];
        for (var side = 0; side < 4; side++)
        {
            var yaw = side * 90f;
            var turn = Quaternion.Euler(0, yaw, 0);
            var (foot, head) = TowerShape.Leg(yaw);
            // The leg is modelled upright about its middle, so it goes halfway between foot and
            // head and tilts from up to the line joining them.
            parts.Add(Part("Leg", tower, leg, (foot + head) / 2, Quaternion.FromTo(Vector3.Up, head - foot)));
            parts.Add(Part("Braces", tower, braces, turn * TowerShape.BracesMiddle, turn));
            parts.Add(Part("Rail", tower, rail, turn * TowerShape.RailMiddle, turn));
            parts.Add(Part("Post", tower, post, TowerShape.Post(yaw), turn));
        }

        parts.Add(Part("Deck", tower, TargetMeshes.Of("Tower deck", livery, TowerShape.DeckModel),
            TowerShape.DeckMiddle, Quaternion.Identity));
        parts.Add(Part("Roof", tower, TargetMeshes.Of("Tower roof", livery, TowerShape.RoofModel),
            TowerShape.RoofBase, Quaternion.Identity));
        return parts;
    }
}
