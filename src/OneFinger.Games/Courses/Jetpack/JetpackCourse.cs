using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Jetpack;

/// <summary>
/// Lays the L: a start, the first arm along z up to the corner at the origin, the second arm along -x, and the tower at its end.
/// The distance along the course is z on the first arm and -x on the second, so the second arm reads as ahead once the corner has turned.
/// </summary>
public static class JetpackCourse
{
    public const float PartLength = 2 * JetpackManager.PartOffset, Corner = JetpackModels.TrackWidth / 2, PierHeight = 6;

    /// <summary>Where the player starts, and the tower's face, as distances along the course.</summary>
    public const float Start = -PartLength + 4, TowerFace = PartLength + 7;

    private const float Apron = 2.5f, BehindStart = 12;

    private const float AppleGap = 1.6f;

    private static readonly Color[] PierColors = [Palette.Teal, Palette.Violet, Palette.Orange, Palette.Pink, Palette.Player];

    /// <summary>One part, centred on its origin along its own z; its track leaves room for the corner at each end.</summary>
    public static Template Part(Feature[] features) => () =>
    {
        var part = new SceneObject("Part");
        Deck(PartLength - 2 * Corner).Under(part);
        foreach (var feature in features)
        {
            var at = new Vector3(0, 0, feature.At - PartLength / 2);
            switch (feature)
            {
                case Apples apples:
                    for (var i = 0; i < apples.Count; i++) Scene.Spawn(FlightModels.Apple, part, at + new Vector3(0, apples.Height, i * AppleGap));
                    break;
                case Wall wall: JetpackModels.Wall(wall.Height).Under(part).At(at); break;
                case Chains chains: JetpackModels.Gantry(chains.Bottom).Under(part).At(at); break;
                case Crates:
                    foreach (var x in (float[])[-1.4f, 0, 1.4f]) Scene.Spawn(JetpackModels.CratePillar, part, at + Vector3.Right * x);
                    break;
                case Gun: Scene.Spawn(FlightModels.GunPickup, part, at + Vector3.Up); break;
            }
        }
        return part;
    };

    /// <summary>The pieces that every course has, under the corner that turns them.</summary>
    public static void LayFixed(SceneObject corner)
    {
        var firstTrack = -PartLength + Corner;
        Deck(BehindStart).Under(corner).At(0, 0, firstTrack - BehindStart / 2);
        Deck(Corner * 2).Under(corner);
        var approach = TowerFace - Apron - (PartLength - Corner);
        OnSecondArm(Deck(approach).Under(corner), PartLength - Corner + approach / 2);

        // Whoever comes in on foot, or falls back without a tile beneath, ends here with nothing.
        var pad = OnSecondArm(new SceneObject("Pad").Under(corner).At(0, -0.25f), TowerFace - Apron / 2).Tagged(Tags.Finish);
        pad.Showing(Shapes.Box(JetpackModels.TrackWidth, 0.5f, Apron, 0.1f), Patterns.Chequered(1.1f)).With(new BoxCollider(JetpackModels.TrackWidth, 0.5f, Apron));

        var tower = OnSecondArm(FlightModels.Tower().Under(corner), TowerFace);
        tower.LocalPosition += Vector3.Down * (FlightModels.SlabHeight / 2);
        var reach = new Vector3(JetpackModels.TrackWidth, 160, 1);
        OnSecondArm(Zones.Box(Zones.FinishArea, new(0, 80 + Figure.Height + 0.4f, 0), reach).Under(corner), TowerFace);
    }

    /// <summary>Puts a piece this far along the second arm, facing along it.</summary>
    public static SceneObject OnSecondArm(SceneObject piece, float along) =>
        piece.At(-along, piece.LocalPosition.Y, 0).Turned(0, -90, 0);

    private static SceneObject Deck(float length)
    {
        var deck = Scenery.Deck(JetpackModels.TrackWidth, length, PierHeight, PierColors.ForLevel()).OnLayer(Layers.Ground);
        return deck.With(new BoxCollider(JetpackModels.TrackWidth, 0.4f, length) { Centre = new(0, -0.2f, 0) });
    }
}
