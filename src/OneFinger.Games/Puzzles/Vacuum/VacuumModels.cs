/*
 * Builds the shared meshes of the furniture and the factories for the tools and coins. VacuumScene
 * shows each furniture mesh, gives it a convex collider and hands it to Cuttable, so the outline
 * of a mesh decides both how it collides and whether it fits the vacuum's mouth. Chainsaw, Vacuum
 * and Coin return object trees whose tags, layers and triggers are what the Cuttable and Vacuum
 * components test for, so those must change together. The tools hang under the player, and their
 * offsets count from its feet.
 */
namespace OneFinger.Games.Puzzles.Vacuum;

/// <summary>The furniture, each one closed mesh standing on its origin and facing -z, and the cleaner's two tools.</summary>
public static class VacuumModels
{
    /// <summary>
    /// Its half-sizes are about 1.02, 0.55 and 0.46. All exceed Cuttable's minSize2 of 0.35, so the
    /// mouth refuses it until it has been sawn.
    /// </summary>
    public static readonly Mesh Sofa = new Model()
        .Add(Shapes.Box(2, 0.45f, 0.9f, 0.08f), Palette.Violet, new(0, 0.32f, 0))
        .Add(Shapes.Box(2, 0.7f, 0.26f, 0.1f), Palette.Violet.Darker(0.1f), new(0, 0.75f, 0.34f))
        .Pair(Shapes.Box(0.24f, 0.6f, 0.9f, 0.1f), Palette.Violet.Darker(0.05f), new(0.9f, 0.45f, 0))
        .Pair(Shapes.Box(0.8f, 0.14f, 0.62f, 0.06f), Palette.Pink.Lighter(0.3f), new(0.42f, 0.6f, -0.1f))
        .Pair(Shapes.Box(0.12f, 0.1f, 0.12f), Palette.Bark, new(0.85f, 0.05f, 0.35f));

    public static readonly Mesh Armchair = new Model()
        .Add(Shapes.Box(1, 0.45f, 0.9f, 0.08f), Palette.Teal, new(0, 0.32f, 0))
        .Add(Shapes.Box(1, 0.75f, 0.24f, 0.1f), Palette.Teal.Darker(0.1f), new(0, 0.78f, 0.34f))
        .Pair(Shapes.Box(0.2f, 0.55f, 0.9f, 0.08f), Palette.Teal.Darker(0.05f), new(0.44f, 0.45f, 0))
        .Add(Shapes.Box(0.62f, 0.14f, 0.62f, 0.06f), Palette.Track, new(0, 0.6f, -0.1f));

    /// <summary>
    /// The legs span y 0 to 0.74 and the top starts at 0.72, so they overlap by 0.02 and leave no
    /// gap.
    /// </summary>
    public static readonly Mesh Table = new Model()
        .Add(Shapes.Box(1.6f, 0.12f, 1, 0.04f), Palette.Wood, new(0, 0.78f, 0))
        .Pair(Shapes.Box(0.12f, 0.74f, 0.12f, 0.03f), Palette.Bark, new(0.68f, 0.37f, 0.38f))
        .Pair(Shapes.Box(0.12f, 0.74f, 0.12f, 0.03f), Palette.Bark, new(0.68f, 0.37f, -0.38f));

    /// <summary>
    /// Half its width is 0.28, under the 0.35 that CanVacuum allows, so a chair standing square to
    /// the axes can be swallowed without a cut.
    /// </summary>
    public static readonly Mesh Chair = new Model()
        .Add(Shapes.Box(0.56f, 0.08f, 0.56f, 0.03f), Palette.Orange, new(0, 0.48f, 0))
        .Add(Shapes.Box(0.56f, 0.6f, 0.08f, 0.03f), Palette.Orange.Darker(0.1f), new(0, 0.82f, 0.24f))
        .Pair(Shapes.Box(0.07f, 0.46f, 0.07f), Palette.Bark, new(0.23f, 0.23f, 0.23f))
        .Pair(Shapes.Box(0.07f, 0.46f, 0.07f), Palette.Bark, new(0.23f, 0.23f, -0.23f));

    /// <summary>
    /// The case is a solid box with its front at z -0.225; the boxes on it are sunk in and reach
    /// -0.25, so just 0.025 of each shows.
    /// </summary>
    public static readonly Mesh Shelf = new Model()
        .Add(Shapes.Box(1.3f, 1.9f, 0.45f, 0.04f), Palette.Wood.Darker(0.1f), new(0, 0.95f, 0))
        .Add(Shapes.Box(0.25f, 0.42f, 0.3f), Palette.Danger, new(-0.38f, 1.5f, -0.1f))
        .Add(Shapes.Box(0.2f, 0.38f, 0.3f), Palette.Player, new(-0.12f, 1.48f, -0.1f))
        .Add(Shapes.Box(0.3f, 0.4f, 0.3f), Palette.Gain, new(0.3f, 0.95f, -0.1f))
        .Add(Shapes.Box(0.22f, 0.36f, 0.3f), Palette.Coin, new(-0.3f, 0.45f, -0.1f))
        .Add(Shapes.Ball(0.16f), Palette.Pink, new(0.35f, 1.45f, -0.12f));

    public static readonly Mesh Bed = new Model()
        .Add(Shapes.Box(1.5f, 0.4f, 2.1f, 0.06f), Palette.Wood, new(0, 0.2f, 0))
        .Add(Shapes.Box(1.4f, 0.25f, 1.95f, 0.1f), Palette.Track, new(0, 0.52f, -0.05f))
        .Add(Shapes.Box(1.42f, 0.14f, 1.3f, 0.06f), Palette.Player.Lighter(0.3f), new(0, 0.66f, -0.35f))
        .Add(Shapes.Box(0.9f, 0.18f, 0.4f, 0.08f), Palette.White, new(0, 0.72f, 0.7f))
        .Add(Shapes.Box(1.5f, 0.9f, 0.12f, 0.05f), Palette.Wood.Darker(0.1f), new(0, 0.6f, 1.04f));

    public static readonly Mesh Lamp = new Model()
        .Add(Shapes.Cylinder(0.22f, 0.06f), Palette.Ink.Lighter(0.3f), new(0, 0.03f, 0))
        .Add(Shapes.Cylinder(0.04f, 1.3f), Palette.Steel, new(0, 0.68f, 0))
        .Add(Shapes.Cone(0.34f, 0.4f, 0.18f), Palette.Coin.Lighter(0.3f), new(0, 1.45f, 0));

    /// <summary>
    /// The picture's face lies at z -0.055, in front of the dark panel's at -0.04; level with it,
    /// the two would flicker.
    /// </summary>
    public static readonly Mesh Television = new Model()
        .Add(Shapes.Box(1.3f, 0.5f, 0.5f, 0.05f), Palette.Wood, new(0, 0.25f, 0))
        .Add(Shapes.Box(1.2f, 0.72f, 0.08f, 0.03f), Palette.Ink, new(0, 0.9f, 0))
        .Add(Shapes.Box(1.08f, 0.6f, 0.02f), Palette.Diamond.Darker(0.3f), new(0, 0.9f, -0.045f))
        .Add(Shapes.Box(0.1f, 0.2f, 0.1f), Palette.Ink, new(0, 0.55f, 0));

    /// <summary>
    /// VacuumScene compares against this mesh to name the object "Crate" instead of "Furniture".
    /// </summary>
    public static readonly Mesh Crate = new Model().Add(Props.Crate, Color.White, new(0, 0.5f, 0));

    public static readonly Mesh Plant = new Model()
        .Add(Shapes.Cylinder(0.28f, 0.5f, 0.05f), Palette.Orange, new(0, 0.25f, 0))
        .Add(Shapes.Ball(0.4f), Palette.Leaf, new(0, 0.82f, 0), scale: new(1, 1.2f, 1))
        .Add(Shapes.Ball(0.26f), Palette.Grass, new(0.2f, 1.1f, 0.1f));

    // Wisps streaming back into the nozzle, drawn along the effect's up.
    private static readonly ParticleStyle Draught = Fx.Dust with
    {
        Rate = 26,
        Cone = 8,
        Speed = (2.5f, 3.5f),
        Life = (0.25f, 0.35f),
        Size = (0.05f, 0.1f),
        Area = new(0.7f, 0.4f, 0.2f),
        Stretch = 3,
    };

    private static readonly Mesh SawBody = new Model()
        .Add(Shapes.Box(0.34f, 0.34f, 0.5f, 0.08f), Palette.Orange)
        .Add(Shapes.Torus(0.14f, 0.04f), Palette.Ink, new(0, 0.22f, 0.05f), new(0, 0, 90));

    private static readonly Mesh SawBlade = new Model()
        .Add(Shapes.Box(0.06f, 0.2f, 0.9f, 0.05f), Palette.Mist)
        .Add(Shapes.Box(0.08f, 0.05f, 0.9f), Palette.Steel, new(0, -0.1f, 0));

    private static readonly Mesh Canister = new Model()
        .Add(Shapes.Capsule(0.22f, 0.7f), Palette.Teal, new(0, 0, -0.05f), new(90, 0, 0))
        .Pair(Shapes.Cylinder(0.1f, 0.06f), Palette.Ink, new(0.22f, -0.15f, -0.1f), new(0, 0, 90));

    /// <summary>
    /// The tube covers z 0 to 0.7 and the cone 0.65 to 0.95, so the nozzle ends just where Vacuum
    /// centres the mouth.
    /// </summary>
    private static readonly Mesh Nozzle = new Model()
        .Add(Shapes.Cylinder(0.06f, 0.7f), Palette.Ink.Lighter(0.2f), new(0, 0, 0.35f), new(90, 0, 0))
        .Add(Shapes.Cone(0.3f, 0.3f, 0.08f), Palette.Teal.Darker(0.15f), new(0, 0, 0.8f), new(-90, 0, 0));

    /// <summary>Held out at the front; its blade is a solid collider that a cuttable piece meets.</summary>
    public static SceneObject Chainsaw()
    {
        var saw = new SceneObject("Chainsaw").At(0.25f, 0.85f, 0.5f).Showing(SawBody);
        // The tag must sit on the blade, which holds the collider, because Cuttable checks the tag
        // of what touches it.
        var blade = saw.Child("Blade").At(0, 0, 0.6f).Tagged(Cuttable.ChainsawTag).Showing(SawBlade, Material.Glossy(Color.White));
        // Far taller than the visible blade: with the saw at height 0.85 it covers y 0.4 to 1.3,
        // so furniture is cut even where the thin blade would pass over it. It is no trigger,
        // since Cuttable looks for the tag in its contact callbacks and for a name in its trigger
        // ones.
        blade.With(new BoxCollider(0.3f, 0.9f, 1));
        var sparks = blade.Effect(Fx.Sparks, new(0, 0, 0.35f));
        sparks.Show();
        blade.Add(new Chainsaw { ps = sparks.Get<Particles>() });
        // Because it plays when shown, switching tools through SlideControl also switches the
        // motor.
        blade.Add(new SoundSource { Clip = Sounds.Motor, Loops = true, PlaysWhenShown = true, Volume = 0.35f });
        return saw;
    }

    /// <summary>A canister on the back and a nozzle out front, whose mouth swallows and whose cone draws things in.</summary>
    public static SceneObject Vacuum()
    {
        var vacuum = new SceneObject("Vacuum").At(0, 0.5f, 0.3f);
        vacuum.Child("Canister").At(0.32f, 0.45f, -0.55f).Showing(Canister);
        var nozzle = vacuum.Child("Nozzle").Showing(Nozzle);
        // Plays when Vacuum.Swallow asks for it, not when the tool comes out. It belongs to the
        // nozzle, so the puff outlives the destroyed piece.
        var swallow = nozzle.Child("Swallow").At(0, 0, 0.9f).Add(new Particles(Fx.Puff with { Burst = 10, Speed = (0.5f, 1.5f) }) { PlaysWhenShown = false });
        // A piece is judged as it enters this sphere; one that was too thick then has to leave and
        // enter again, or be cut into new pieces.
        nozzle.Child("Mouth").At(0, 0, 0.95f).With(new SphereCollider(0.42f) { IsTrigger = true }).Add(new Vacuum { ps = swallow });
        // The turn points the effect's up back along -z. From z 2, a wisp at 2.5 to 3.5 for 0.25
        // to 0.35 seconds covers about 0.6 to 1.2 units, ending near the mouth at 0.95.
        nozzle.Effect(Draught.Tinted(Palette.White), new(0, 0, 2)).Turned(-90, 0, 0).Show();
        // Cuttable pushes a piece toward this object's centre, 0.65 ahead of the mouth's, for as
        // long as it overlaps the sphere. The layer is what marks the trigger as suction.
        nozzle.Child("Suction").At(0, 0, 1.6f).OnLayer(VacuumLayers.Suction).With(new SphereCollider(1.4f) { IsTrigger = true });
        vacuum.Add(new SoundSource { Clip = Sounds.Wind, Loops = true, PlaysWhenShown = true, Volume = 0.4f });
        return vacuum;
    }

    /// <summary>
    /// As a trigger it blocks nobody; the vacuum's mouth recognises it by its layer, adds the coin
    /// and destroys it.
    /// </summary>
    public static SceneObject Coin() =>
        new SceneObject("Coin").OnLayer(VacuumLayers.Coin).At(0, 0.5f, 0).Showing(Props.Coin).With(new SphereCollider(0.35f) { IsTrigger = true }, new Rotate { eulerAngles = new(0, 120, 0) });
}
