/*
 * Turns a list of stretches into piers, pickups, beams, sand and a finish tower. Lay first works
 * out the sand level, because every pier reaches down to it, then walks the list with a cursor (z,
 * y) that marks the near edge and deck height of the next stretch. Each Add method places its
 * things relative to that cursor, which moves on only afterwards. Sand and tower come last and are
 * placed by the fixed course length.
 */
using OneFinger.Games.Courses.Shared;

namespace OneFinger.Games.Courses.Glide;

/// <summary>Lays a course along z. Whoever falls short lands on the sand below and runs into the next pier.</summary>
public sealed class GlideCourse(float speed, float glideGravity, float boostSpeed)
{
    private const float Width = 4.4f, LeadIn = 8, FanLength = 4, HeadRoom = 3.2f;

    private readonly SceneObject root = new("Course");
    private float z, y;

    public float SandLevel { get; private set; }

    public void Lay(Stretch[] stretches, Color color)
    {
        var height = 0f;
        // The lambda keeps a running height, so Min finds the lowest deck. Drops of 2.5, 3 and 3.5
        // and then a rise of 2 give a lowest deck of -9 and sand at -14.
        SandLevel = stretches.Min(stretch => height += Climb(stretch)) - 5;
        // The starting height 0 is not among those sums, so a course opening with a lift could
        // otherwise put the sand too high.
        SandLevel = MathF.Min(SandLevel, -5);
        foreach (var (i, stretch) in stretches.Index())
        {
            switch (stretch)
            {
                // The last run ignores its listed length and ends where the fan begins: from z =
                // 147 it gets 190 - 4 - 147 = 39. Only a Run in last place is stretched so.
                case Run run when i == stretches.Length - 1: AddRun(run with { Length = GlideGameManager.CourseLength - FanLength - z }, color); break;
                case Run run: AddRun(run, color); break;
                case Gap gap: AddApples(gap.Apples, gap.Length, launch: 0); break;
                case Lift lift: AddLift(lift); break;
                case Beam beam: AddBeam(beam.Ahead); break;
            }
            (z, y) = (z + stretch.Length, y + Climb(stretch));
        }
        AddSand();
        AddTower(new(0, y, GlideGameManager.CourseLength));
    }

    private static float Climb(Stretch stretch) => stretch switch { Gap gap => -gap.Drop, Lift lift => lift.Rise, _ => 0 };

    private void AddRun(Run run, Color color)
    {
        // The first run also reaches 8 behind the start: a run of 30 gets a deck of 38 centred at
        // 11, from -8 to 30.
        var (length, pier) = (run.Length + (z == 0 ? LeadIn : 0), y - SandLevel);
        var deck = Scenery.Deck(Width, length, pier, color).Under(root).At(0, y, z + run.Length - length / 2);
        deck.OnLayer(Layers.Ground).With(new BoxCollider(Width, 0.4f, length) { Centre = new(0, -0.2f, 0) });
        // The cliff starts at the underside of the ground box and stops 0.15 short of the deck at
        // either end.
        deck.Child("Cliff").At(0, -0.4f - pier / 2).OnLayer(Layers.Wall).With(new BoxCollider(Width, pier, length - 0.3f));

        // Apples end before the gun at 45% when there are crates, otherwise 2 short of the edge. A
        // run of 11 has them from 4.4 to 9.
        var (first, last) = (z == 0 ? 6 : MathF.Min(6, run.Length * 0.4f), run.HasCrates ? run.Length * 0.35f : run.Length - 2);
        for (var i = 0; i < run.Apples; i++) Put(FlightModels.Apple, 0, 0.8f, float.Lerp(first, last, i / MathF.Max(1, run.Apples - 1)));
        if (!run.HasCrates) return;
        Put(FlightModels.GunPickup, 0, 1, run.Length * 0.45f);
        foreach (var (x, lift) in (ReadOnlySpan<(float, float)>)[(-0.68f, 0.65f), (0.68f, 0.65f), (0, 1.95f)]) Put(FlightModels.Crate, x, lift, run.Length - 4);
    }

    private void AddLift(Lift lift)
    {
        Put(FlightModels.Boost, 0, 1, 0.3f);
        AddApples(lift.Apples, lift.Length, boostSpeed);
    }

    /// <summary>
    /// Sets apples on the arc of a glide held from the edge. With speed 7.5 and gravity 2, one
    /// apple over a gap of 8 sits 4 ahead, after 0.53 s, at 0.9 - 0.28 = 0.62 above the old deck.
    /// </summary>
    private void AddApples(int count, float length, float launch)
    {
        for (var i = 1; i <= count; i++)
        {
            var ahead = length * i / (count + 1);
            var time = ahead / speed;
            Put(FlightModels.Apple, 0, 0.9f + launch * time - glideGravity * time * time / 2, ahead);
        }
    }

    /// <summary>
    /// A beam has no length or climb, so it must be listed just before the run it crosses; y is
    /// then already that run's deck, and the underside hangs 3.2 above it.
    /// </summary>
    private void AddBeam(float ahead)
    {
        var size = new Vector3(Width + 0.6f, 3, 0.6f);
        var beam = root.Child("Beam").At(0, y + HeadRoom + size.Y / 2, z + ahead).OnLayer(Layers.Wall).Showing(Shapes.Box(size), Patterns.Hazard(1.6f));
        beam.With(new BoxCollider(size));
        foreach (var side in (int[])[-1, 1]) beam.Child("Post").At(side * (Width / 2 + 0.2f), -1.8f).Showing(Shapes.Capsule(0.2f, 7), Palette.Steel);
    }

    private void AddSand()
    {
        var size = new Vector3(Width + 7, 2, GlideGameManager.CourseLength + 30);
        root.Child("Sand").At(0, SandLevel - 1, size.Z / 2 - 16).OnLayer(Layers.Ground)
            .Showing(Shapes.Box(size, 0.9f), Patterns.Dots(Palette.Sand, 3), castsShadow: false).With(new BoxCollider(size));
    }

    // The flier is stopped in the air just short of the tower, over a fan that throws it up.
    private void AddTower(Vector3 foot)
    {
        // Centred 45 above the foot, the zones span from 35 below it to 125 above, so high and low
        // arrivals both meet them.
        var reach = new Vector3(Width, 160, 1);
        FlightModels.Tower().Under(root).At(foot + Vector3.Up * 2);
        Zones.Box(Zones.FinishArea, foot + Vector3.Up * 45, reach).Under(root);
        Zones.Box("Updraught", foot + Vector3.Up * 45, reach).Tagged(Tags.Fly).Under(root);
        Scenery.Deck(Width + 2, 7, foot.Y - SandLevel, Palette.Coin).Under(root).At(foot + new Vector3(0, -0.5f, 3.5f));

        var fan = root.Child("Fan").At(0, SandLevel + 0.4f, foot.Z - FanLength / 2).Showing(Shapes.Torus(1.7f, 0.3f), Palette.Gain);
        fan.Child("Blades").Showing(new Model().Around(4, Shapes.Box(0.7f, 0.08f, 1.4f), Palette.Steel, new(0, 0, 0.8f), new(0, 0, 20)))
            .With(new Rotate { eulerAngles = new(0, 700, 0) });
        fan.Effect(Fx.SpeedLines with { Speed = 16, Cone = 0, Life = 0.9f, Rate = 22 }).Show();
    }

    private void Put(Template thing, float x, float lift, float ahead) => Scene.Spawn(thing, root, new(x, y + lift, z + ahead));
}
