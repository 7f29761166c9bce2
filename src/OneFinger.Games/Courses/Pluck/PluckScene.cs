/*
 * Assembles the plucking course in code. Build makes the tweezers, face and figures first, then
 * hands them to a PluckGameManager together with a template for each layout in PluckLevels.All.
 * The tweezers stay near the origin while a row is laid out towards negative z, so the level has
 * to slide towards positive z to bring its pieces under them. The same Skin Holder goes to the
 * manager and to the tweezers, so the holes they leave hang under the object that the manager has
 * for the level.
 */
namespace OneFinger.Games.Courses.Pluck;

/// <summary>A giant arm on a table sliding under a plucking machine, watched by its owner's face; seen from behind the machine, looking up the arm.</summary>
public static class PluckScene
{
    /// <summary>
    /// Rest and Dip are the upper and lower ends of a stroke, which is thus 2.25 - 1.33 = 0.92
    /// long. Floor is the arm's underside, one diameter below the skin.
    /// </summary>
    private const float Rest = 2.25f, Dip = 1.33f, RowStart = -1.6f, BeamHeight = 3.9f, Floor = PluckModels.SkinTop - 2 * PluckModels.ArmRadius;

    public static void Build()
    {
        var layout = PluckLevels.All.ForLevel();
        var holder = new SceneObject("Skin Holder");
        var machine = Machine();
        var head = new SceneObject("Face").At(-1.9f, 2.7f, -10).Turned(-10, 10, 0).Scaled(1.5f);
        var face = PluckModels.Face(head);
        var mark = new SceneObject("Ouch Mark").At(-0.3f, 2.2f, -9);

        var player = Plucker(Palette.Player, new Moves(Clips.Aim)).At(-1.85f, Floor, -2.2f).Turned(0, 40, 0);
        var winner = Plucker(Palette.Player, new Moves(Clips.Idle).While(PluckGameManager.WinFlag, Clips.Dance)).At(0, Floor, -0.5f).Turned(0, 180, 0).Hidden();

        var intro = VirtualCamera.Fixed(new(2.6f, 3.9f, -13.5f), new(0.2f, 1.7f, -3), fieldOfView: 50);
        var play = VirtualCamera.Fixed(new(-0.3f, 5.2f, 4.6f), new(-0.2f, 1.3f, -2.6f), fieldOfView: 54).Disabled();
        var end = VirtualCamera.Fixed(new(0, 1.8f, 6), new(0, -1.1f, -0.5f), fieldOfView: 50).Disabled();
        // Order matters in vcams: Tweezers calls SwitchCamera(1) at the finish, and index 1 is the
        // end shot. The blast template is hidden because its particles play when shown, and
        // PickupTrap shows it after spawning.
        new SceneObject("Manager").Add(new PluckGameManager
        {
            tweezers = machine.Add(new Tweezers
            {
                yPos = Dip,
                force = new(2.5f, 4, 1),
                psExplode = () => new SceneObject("Blast").With(new Particles(Fx.Explosion) { PlaysWhenShown = true }).Hidden(),
                holePrefab = PluckModels.Hole,
                levelHolder = holder,
                textPos = mark,
                face = face,
            }),
            players = [player, winner],
            moveSpeed = layout.Speed * PluckLevels.SpeedUp,
            levelHolder = holder,
            levelPrefabs = [.. PluckLevels.All.Select(Layout)],
            vcams = [play, end, intro],
            conffettis = winner.Effect(Fx.Confetti, new(0, 2, 0)),
        });
        Surroundings(layout);
        GameScreens.Add("", Gesture.None, HudParts.Level | HudParts.Score, ResultScreen.CoinsAndScore);
    }

    // The tweezers hang from a beam on a post beside the arm.
    private static SceneObject Machine()
    {
        var rig = new SceneObject("Machine");
        // Centred halfway between Floor and BeamHeight and as long as their difference, so it
        // reaches exactly from one to the other.
        rig.Child("Post").At(1.8f, (BeamHeight + Floor) / 2, 0).Showing(Shapes.Cylinder(0.14f, BeamHeight - Floor, 0.04f), Palette.Steel);
        rig.Child("Beam").At(0.9f, BeamHeight, 0).Turned(0, 0, 90).Showing(Shapes.Cylinder(0.12f, 2.1f, 0.04f), Palette.Steel);
        rig.Child("Foot").At(1.8f, Floor, 0).Showing(Shapes.Cylinder(0.45f, 0.12f, 0.04f), Palette.Ink.Lighter(0.3f));
        // The pliers are an object of their own outside the rig: strokes move them and their rod,
        // while post, beam and foot stand still. They must be at Rest before Tweezers is added,
        // since it takes its upper height from its owner's position.
        var pliers = PluckModels.Tweezers().At(0, Rest, 0);
        pliers.Child("Rod").At(0, 1.5f, 0).Showing(Shapes.Cylinder(0.06f, 1.6f), Palette.Mist);
        return pliers;
    }

    private static SceneObject Plucker(Color color, Moves moves)
    {
        var body = new SceneObject("Plucker");
        Figure.Create(body, color, moves, Hat.Headband).Owner.Scaled(1.5f);
        return body;
    }

    /// <summary>
    /// Gives back a template, so nothing is built until that is called. Piece i lies at RowStart -
    /// i * Slot, which puts later entries of the row further up the arm.
    /// </summary>
    private static Template Layout(PluckLayout layout) => () =>
    {
        var length = layout.Row.Length * PluckLevels.Slot;
        var part = new SceneObject("Layout");
        PluckModels.Arm(length + 14).Under(part).At(0, 0, 6);
        for (var i = 0; i < layout.Row.Length; i++)
        {
            var z = RowStart - i * PluckLevels.Slot;
            // An entry with no case gives null, and the ?. below then skips the whole chain,
            // leaving bare skin in that slot.
            var piece = layout.Row[i] switch
            {
                PluckLayout.Hair => PluckModels.Hair(pluckable: true),
                PluckLayout.Thorn => PluckModels.ThornPatch(),
                PluckLayout.Bomb => PluckModels.Bomb(),
                _ => null,
            };
            piece?.Under(part).At(0, PluckModels.SkinTop, z);
        }

        // Fur to either side, out of the tweezers' reach.
        for (var z = 4f; z > RowStart - length - 4; z -= 0.42f)
            foreach (var side in (int[])[-1, 1])
            {
                // Keeps the fur 0.45 to 0.95 from the middle line. The sines of z make it look
                // uneven without random numbers, so a layout has the same fur at each build.
                var x = side * (0.45f + 0.5f * MathF.Abs(MathF.Sin(z * 3.1f)));
                PluckModels.Hair(pluckable: false).Under(part).At(x, PluckModels.SkinTop - ArmDrop(x), z + 0.2f * MathF.Sin(z * 7));
            }

        // The last piece lies at RowStart - length + Slot, so the arch stands 0.8 and one slot
        // beyond it. Tweezers ends the run on the Finish tag of the Line's trigger.
        var finish = Props.FinishArch(3.2f, 3.4f).Under(part).At(0, PluckModels.SkinTop - 1, RowStart - length - 0.8f);
        finish.Child("Line").Tagged(Tags.Finish).At(0, 1.5f, 0).With(new BoxCollider(3, 3, 0.3f) { IsTrigger = true });
        return part;
    };

    /// <summary>
    /// How far the round skin lies below its top at x from the middle: 0 at x = 0, and a fifth of
    /// the radius at x = 0.6 of it. Beyond the radius the root is of a negative number and gives
    /// NaN, so fur must stay within it.
    /// </summary>
    private static float ArmDrop(float x) => PluckModels.ArmRadius - MathF.Sqrt(PluckModels.ArmRadius * PluckModels.ArmRadius - x * x);

    private static void Surroundings(PluckLayout layout)
    {
        GradientSky.Shown = layout.Sky;
        Scene.Current.Atmosphere.Fog = (18, 70);
        Scene.Current.Atmosphere.Shadows = (2, 20);
        Scene.Current.Atmosphere.Sunlight = new Vector3(0.35f, -0.85f, -0.4f).Normalized;
        new SceneObject("Cushion").At(0, Floor - 0.05f, -10).Showing(Shapes.Box(4.2f, 0.5f, 40, 0.2f), Patterns.Checker(Palette.Pink.Lighter(0.4f), 1.2f));
        // The room's level is 0.25, half the cushion's height, below the cushion's own position;
        // move the two together.
        Scenery.Room(26, 50, 12, Palette.Mist).At(0, Floor - 0.3f, -12);
    }
}
