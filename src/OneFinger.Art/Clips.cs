/*
 * Builds the figure's movements once, as static clips made from key poses. Poses start from Stand
 * and are bent by the FigurePoses words; Clip.Once, Clip.Loop or Gait then strings them together
 * with a length. Some clips are derived from others, so the order of the fields matters:
 * initialisers run from top to bottom, and one that reads a later field finds it unset. MoodOf
 * maps a playing clip to a face by comparing it with these very instances, which Figure relies on
 * when it picks its face.
 */
using static OneFinger.Art.FigurePoses;

namespace OneFinger.Art;

/// <summary>The figure's movements. Vary one with <c>with</c>, <see cref="Clip.Travelling"/> or <see cref="Clip.Changed"/>.</summary>
public static class Clips
{
    /// <summary>
    /// These shared poses stay above the clips that read them, because static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly Pose Tuck = Stand.Legs(95, 125, 8).Arms(55, 20, 70).Lean(30).Nod(15);
    private static readonly Pose Leap = Stand.LegL(55, 80).LegR(-20, 35).ArmL(-35, 35, 30).ArmR(140, 20, 25).Nod(-10);
    /// <summary>
    /// Tipped almost flat on its back. The hips rest 0.74 up, so a drop of 0.52 leaves them 0.22
    /// above the ground, about the radius of the hip ball.
    /// </summary>
    private static readonly Pose Sprawl = Stand.Tip(-88).Shifted(0, -0.52f, -0.45f).Arms(0, 75, 15).Legs(4, 8, 20).Nod(8, 25);
    /// <summary>
    /// The head bends back 45 against a tip of 62, so the face ends only 17 degrees below level and
    /// looks where the figure flies.
    /// </summary>
    private static readonly Pose Soar = Stand.Tip(62).Nod(-45).Arms(-12, 88, 5).Legs(-6, 18, 7);
    private static readonly Pose Seated = Stand.Legs(70, 85, 12).Lean(22).Nod(-18).Arms(65, 14, 25);
    /// <summary>
    /// Kneeling. Hips at 0.74 - 0.3 = 0.44, less 0.04 to the thigh joint and 0.3 * cos 12 along the
    /// thigh, put the knees about 0.11 up, roughly the thickness of the leg.
    /// </summary>
    private static readonly Pose Slumped = Stand.Legs(12, 105, 8).Raised(-0.3f).Lean(32).Nod(25);
    private static readonly Pose Skid = Stand.Tip(-62).Raised(-0.47f).Lean(15).Nod(30).LegL(24, 4).LegR(45, 70, 12).ArmL(-40, 35).ArmR(95, 25, 20);

    public static readonly Clip Idle = Clip.Loop(2.2f, Stand.Nod(0, 4), Stand.Arms(3, 18, 18).Lean(-2).Nod(-3, -4).Squashed(-0.025f));

    /// <summary>
    /// Two poses become four keys: left foot forward, right foot passing, then the mirror images
    /// with the right foot forward and the left passing. The length covers both steps, not one.
    /// </summary>
    public static readonly Clip Walk = Gait(0.8f,
        Stand.LegL(28, 6).LegR(-22, 14).ArmL(-26, 12, 15).ArmR(28, 12, 35).Lean(4, -6).Raised(-0.04f),
        Stand.LegL(0, 6).LegR(18, 58).Lean(4).Raised(0.015f));

    public static readonly Clip Run = Gait(0.52f,
        Stand.Tip(10).LegL(62, 32).LegR(-38, 55).ArmL(-55, 16, 65).ArmR(58, 10, 90).Lean(8, -14).Nod(-12, 8).Raised(0.07f).Squashed(-0.03f),
        Stand.Tip(10).LegL(16, 32).LegR(25, 115).Arms(0, 18, 80).Lean(12).Nod(-14).Raised(-0.04f).Squashed(0.04f));

    /// <summary>
    /// A dip before the leap: the crouch lowers the hips and the squash flattens the body, then the
    /// negative squash stretches it on the way up.
    /// </summary>
    public static readonly Clip Jump = Clip.Once(0.5f, Stand.Crouch(25).Arms(-30).Squashed(0.1f), Leap.Squashed(-0.14f), Leap, Leap.LegL(40, 60).Arms(20, 70, 25));

    public static readonly Clip Fall = Gait(0.6f, Stand.LegL(35, 55, 8).LegR(-8, 25, 8).ArmL(20, 125, 25).ArmR(-15, 100, 25).Nod(10));

    public static readonly Clip Land = Clip.Once(0.24f, Stand.Crouch(15), Stand.Crouch(38).Lean(20).Arms(20, 45).Squashed(0.2f), Stand.Crouch(8)) with { Blend = 0.04f };

    /// <summary>
    /// The tip climbs through 95, 195, 290 and 360, so no step between these keys reaches half a
    /// turn and the direction stays forward. It ends on 360, the same attitude as upright, rather
    /// than on an angle that would unwind the spin.
    /// </summary>
    public static readonly Clip Flip = Clip.Once(0.55f, Leap, Tuck.Tip(95).Raised(0.2f), Tuck.Tip(195).Raised(0.3f), Tuck.Tip(290).Raised(0.2f), Leap.Tip(360));

    public static readonly Clip Slide = Clip.Loop(0.4f, Skid, Skid.Lean(18, 5));

    public static readonly Clip Climb = Gait(0.55f, Stand.Lean(8).Nod(-22).ArmL(160, 12, 15).ArmR(75, 20, 85).LegL(12, 20).LegR(80, 105));

    /// <summary>Along a wall on the figure's right.</summary>
    public static readonly Clip WallRunRight = Run.Changed(pose => pose.Tip(10, 0, 38));

    /// <summary>
    /// Mirroring swaps the limbs as well as the side the body leans to, so a change to Run or
    /// WallRunRight carries over to here.
    /// </summary>
    public static readonly Clip WallRunLeft = WallRunRight.Changed(pose => pose.Mirror);

    /// <summary>Raises "hit" as the foot lands.</summary>
    public static readonly Clip Kick = Clip.Once(0.5f,
        Stand, Stand.LegR(-50, 85).Lean(14).ArmL(-20, 50).ArmR(30, 40), Stand.Tip(-18).LegR(85, 4).LegL(-18, 12).ArmL(55, 45).ArmR(-45, 45), Stand.LegR(40, 35), Stand)
        .WithEvent(0.45f, "hit");

    /// <summary>Raises "release" as the hand comes over.</summary>
    public static readonly Clip Throw = Clip.Once(0.55f,
        Stand, Stand.Lean(-12, 35).ArmR(195, 25, 70).ArmL(70).LegL(22, 15), Stand.Lean(20, -28).ArmR(95, 8, 5).ArmL(-35).LegL(25, 25).LegR(-18, 15), Stand.Lean(10, -12).ArmR(30), Stand)
        .WithEvent(0.42f, "release");

    /// <summary>A level swing or punch from the right; raises "hit".</summary>
    public static readonly Clip Strike = Clip.Once(0.45f,
        Stand, Stand.Crouch(14).Lean(0, 55).ArmR(35, 60, 85).ArmL(60, 0, 60), Stand.Crouch(18).Lean(14, -45).ArmR(92, 12, 4).ArmL(-20, 30, 70), Stand.Lean(8, -30).ArmR(65, 0, 30), Stand)
        .WithEvent(0.45f, "hit");

    /// <summary>
    /// The chest twists by -18 and the head, its child, turns back by 18, so the face stays forward
    /// while the shoulder goes into the aim.
    /// </summary>
    public static readonly Clip Aim = Clip.Loop(1, Stand.Lean(0, -18).Nod(0, 18).ArmR(90, 18, 4), Stand.Lean(2, -18).Nod(0, 18).ArmR(88, 18, 6));

    public static readonly Clip Ride = Clip.Loop(0.7f, Seated, Seated.Lean(25).Raised(-0.015f));

    public static readonly Clip Glide = Clip.Loop(1.1f, Soar.Tip(62, 0, 4), Soar.Tip(66, 0, -4).Arms(-12, 96, 5).LegL(-2, 34, 7));

    /// <summary>By the right hand.</summary>
    public static readonly Clip Hang = Clip.Loop(0.9f, Stand.ArmR(172, 4, 4).ArmL(-10, 50).Legs(-15, 40).Nod(-20), Stand.ArmR(172, 4, 4).ArmL(10, 60).Legs(15, 20).Nod(-20));

    /// <summary>
    /// Takes its legs, body and timing from Run and changes only the arms, which no longer swing
    /// but stay held out in front.
    /// </summary>
    public static readonly Clip Carry = Run.Changed(pose => pose.Arms(60, 6, 35));

    public static readonly Clip Wave = Clip.Loop(0.5f, Stand.ArmR(10, 125, 20).Nod(0, 0, 6), Stand.ArmR(10, 165, 10).Lean(0, 0, 5).Raised(0.03f));

    public static readonly Clip Hurt = Clip.Once(0.45f, Stand, Stand.Tip(-14).Lean(-22).Nod(-20).Arms(55, 50, 40).LegL(25, 30).Squashed(0.1f), Stand.Lean(14).Arms(25, 20, 70), Stand);

    public static readonly Clip Stumble = Clip.Once(0.8f,
        Stand, Stand.Tip(32).LegL(60, 40).LegR(-25, 70).ArmL(150, 30).ArmR(-60, 40).Nod(-25), Stand.Tip(38).LegR(70, 50).LegL(-15, 60).ArmR(150, 30).ArmL(-60, 40).Nod(-30),
        Stand.Tip(15).Crouch(22).Arms(20, 70), Stand);

    /// <summary>
    /// Holds is set because the last key is the resting pose: the body is meant to stay down when
    /// the clip ends.
    /// </summary>
    public static readonly Clip Die = Clip.Once(0.75f,
        Stand.Squashed(0.1f), Stand.Tip(-35).Shifted(0, 0.2f, -0.2f).Arms(70, 60).Legs(35, 35), Sprawl.Legs(50, 20, 15), Sprawl.Shifted(0, -0.42f, -0.45f).Legs(25, 20, 20), Sprawl)
        with
    { Holds = true };

    public static readonly Clip Dance = Gait(0.9f,
        Stand.Crouch(20).Tip(0, 18, 8).Lean(0, 10, -14).Nod(0, 0, -8).ArmR(15, 150, 8).ArmL(-15, 40, 95).Squashed(0.05f),
        Stand.Raised(0.14f).LegL(35, 65).Arms(35, 55, 95).Squashed(-0.05f));

    public static readonly Clip Cheer = Clip.Loop(0.6f,
        Stand.Crouch(28).Arms(25, 70, 95).Squashed(0.1f), Stand.Raised(0.3f).Arms(5, 150, 10).Nod(-15).Squashed(-0.08f), Stand.Raised(0.36f).Arms(5, 140, 10).Legs(10, 55, 12).Nod(-15));

    public static readonly Clip Despair = Clip.Loop(1.3f, Slumped.Arms(105, 10, 115).Nod(25, 16), Slumped.Arms(105, 10, 115).Lean(38).Nod(28, -16)) with { Blend = 0.35f };

    /// <summary>The face that goes with a clip.</summary>
    public static Mood MoodOf(Clip? clip) =>
        Is(clip, Die) ? Mood.Dazed
        : Is(clip, Despair) ? Mood.Sad
        : Is(clip, Dance) || Is(clip, Cheer) || Is(clip, Wave) || Is(clip, Glide) || Is(clip, Flip) ? Mood.Happy
        : Is(clip, Fall) || Is(clip, Hurt) || Is(clip, Stumble) ? Mood.Shocked
        : Is(clip, Kick) || Is(clip, Strike) || Is(clip, Throw) ? Mood.Angry
        : Mood.Calm;

    /// <summary>A cycle of these poses and then their mirror images.</summary>
    public static Clip Gait(float length, params Pose[] halfCycle) => Clip.Loop(length, [.. halfCycle, .. halfCycle.Select(pose => pose.Mirror)]);

    /// <summary>
    /// Compares identity, not content. A copy made by with, Changed or Travelling is another
    /// object, so MoodOf gives it Calm: Kick is Angry, but an altered Kick is not. A null clip
    /// matches nothing and is Calm too.
    /// </summary>
    private static bool Is(Clip? a, Clip b) => ReferenceEquals(a, b);
}
