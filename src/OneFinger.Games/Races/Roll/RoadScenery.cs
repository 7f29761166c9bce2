namespace OneFinger.Games.Races.Roll;

/// <summary>Once the road has drawn itself: the finish beyond its last point and pillars under its dips.</summary>
public sealed class RoadScenery : Component
{
    private const int PillarEvery = 2;
    private const float PillarRadius = 0.45f;

    public required RandomRoad road;
    public required float seaLevel;

    protected override void OnCreate()
    {
        var points = road.points;
        Scene.Spawn(() => RollModels.Finish(points[^1]));
        for (var i = 2; i < points.Count - 1; i += PillarEvery)
        {
            var dip = points[i].Y < points[i - 1].Y ? points[i] : points[i - 1];
            var top = dip.Y - road.thickness;
            Scene.Spawn(() => new SceneObject("Pillar").At(0, (top + seaLevel) / 2, dip.Z)
                .Showing(Shapes.Cylinder(PillarRadius, top - seaLevel), Patterns.Stripes(Palette.Mist, 0.8f)));
        }
    }
}
