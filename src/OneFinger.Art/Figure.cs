/*
 * Assembles a jointed, animated person and keeps its face, clothes and optional ragdoll in step.
 * Create is the only way in: it builds the bones and meshes, colours the cloth, adds the Animator
 * and its four limbs, and attaches the component last. The bone array is indexed by the Bone enum
 * and shared with the Animator, and much code here steps from joint to joint by adding to a Bone,
 * so the enum's order is part of the design. Late in every frame the face is chosen again from the
 * set mood, the ragdoll's state or the playing clip.
 */
namespace OneFinger.Art;

/// <summary>The figure's bones, parents first.</summary>
public enum Bone { Hips, Chest, Head, ArmL, ForearmL, HandL, ArmR, ForearmR, HandR, ThighL, ShinL, FootL, ThighR, ShinR, FootR }

/// <summary>What a figure wears on its head.</summary>
public enum Hat { Cap, Hair, Helmet, HardHat, Beanie, Crown, Straw, TopHat, Headband }

/// <summary>A figure's face.</summary>
public enum Mood { Calm, Happy, Shocked, Sad, Angry, Dazed }

/// <summary>The big-headed figure: 1.8 tall, standing on its origin and facing +z. Its face follows its clip unless a mood is set.</summary>
public sealed class Figure : Component
{
    /// <summary>
    /// Agrees with the joints: 0.74 + 0.08 + 0.43 up to the neck, 0.24 to the head's centre and its
    /// 0.29 radius make 1.78, before any hat.
    /// </summary>
    public const float Height = 1.8f;

    /// <summary>
    /// The views that follow Color, with how much darker each one is. Filled during assembly; views
    /// left out keep their mesh colours.
    /// </summary>
    private readonly List<(MeshView View, float Shade)> clothes = [];
    private readonly SceneObject[] bones = new SceneObject[FigurePoses.BoneCount];
    private MeshView face = null!, hat = null!;

    private Figure() { }

    /// <summary>
    /// Set by Create once the bones exist. The limb properties and AddRagdoll depend on it.
    /// </summary>
    public Animator Animator { get; private set; } = null!;

    // Give one of these a target and that hand or foot reaches for it.
    public Limb LeftHand => Animator.Limbs[0];
    public Limb RightHand => Animator.Limbs[1];
    public Limb LeftFoot => Animator.Limbs[2];
    public Limb RightFoot => Animator.Limbs[3];

    /// <summary>
    /// Null lets the face follow the ragdoll and the clip; a value overrides both until it is set
    /// back to null.
    /// </summary>
    public Mood? Mood { get; set; }

    /// <summary>The colour of its clothes.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            foreach (var (view, shade) in clothes) view.Color = value.Darker(shade);
        }
    }

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>A figure on a new child of <paramref name="parent"/>, idling unless given other moves.</summary>
    public static Figure Create(SceneObject? parent, Color color, Moves? moves = null, Hat hat = Hat.Cap)
    {
        var figure = new Figure();
        var root = new SceneObject("Figure", parent);
        // Has to precede the colour and the Animator: setting Color tints only views already in
        // the clothes list, and the limbs below look up finished bones.
        figure.Assemble(root.Child("Body"), hat);
        figure.Color = color;
        figure.Animator = root.Add(new Animator(figure.bones, moves ?? new(Clips.Idle)));
        // The order left hand, right hand, left foot, right foot is what the properties above
        // index by. Each side's vector is the other's with x negated.
        figure.Animator.Limbs.AddRange(
            new Limb(figure[Bone.HandL], new(-1, -0.5f, -1)), new Limb(figure[Bone.HandR], new(1, -0.5f, -1)),
            new Limb(figure[Bone.FootL], new(-0.1f, 0.3f, 1)), new Limb(figure[Bone.FootR], new(0.1f, 0.3f, 1)));
        return root.Add(figure);
    }

    /// <summary>Gives the figure jointed bodies on a layer. The one named "Head" is its head.</summary>
    public Ragdoll AddRagdoll(RagdollState state = RagdollState.Animated, int layer = 0)
    {
        // Muscles are added parents first, starting with the hips, which have no joint because
        // nothing holds them. Hands and feet get no body of their own and go along with the
        // forearm or shin. The masses add up to 11.
        var ragdoll = Owner.Add(new Ragdoll(Animator) { State = state });
        Add(Bone.Hips, 2, new SphereCollider(0.2f), null);
        Add(Bone.Chest, 2, new SphereCollider(0.23f) { Centre = new(0, 0.2f, 0) }, Ball(Vector3.Up, 35, 30));
        Add(Bone.Head, 1.2f, new SphereCollider(0.28f) { Centre = FigureParts.HeadCentre }, Ball(Vector3.Up, 35, 45));
        foreach (var (arm, side) in (ReadOnlySpan<(Bone, int)>)[(Bone.ArmL, -1), (Bone.ArmR, 1)])
        {
            Add(arm, 0.6f, Segment(0.085f, 0.25f), Ball(Vector3.Right * side, 180, 180));
            // Elbows bend through negative angles, as in the arm poses, and may pass straight by 5
            // degrees. Knees bend through positive ones, so their range is the other way round.
            Add(arm + 1, 0.5f, Segment(0.085f, 0.3f), new HingeJoint { MinAngle = -140, MaxAngle = 5 });
        }
        foreach (var thigh in (Bone[])[Bone.ThighL, Bone.ThighR])
        {
            Add(thigh, 1, Segment(0.11f, 0.3f), Ball(Vector3.Down, 85, 40));
            Add(thigh + 1, 0.8f, Segment(0.1f, 0.3f), new HingeJoint { MinAngle = -5, MaxAngle = 135 });
        }
        return ragdoll;

        void Add(Bone bone, float mass, Collider collider, TurningJoint? joint)
        {
            // Only bones that get a body change layer.
            this[bone].Layer = layer;
            ragdoll.AddMuscle((int)bone, mass, collider, joint);
        }

        static BallJoint Ball(Vector3 axis, float swing, float twist) => new() { Axis = axis, Swing = swing, Twist = twist };

        // Adding the radius at both ends puts the centres of the round caps on the joints: 0.085
        // and 0.25 give a capsule 0.42 long, centred 0.125 below the bone.
        static CapsuleCollider Segment(float radius, float length) => new(radius, length + 2 * radius) { Centre = Vector3.Down * length / 2 };
    }

    protected override void OnLateFrame()
    {
        // The first that applies wins: the set mood, then a dead ragdoll, then the clip. The
        // ragdoll is looked up afresh, so one added later counts. Art.Mood is written out because
        // Mood alone means the property here.
        var mood = Mood ?? (Owner.Find<Ragdoll>()?.State == RagdollState.Dead ? Art.Mood.Dazed : Clips.MoodOf(Animator.Playing));
        face.Mesh = FigureParts.Faces[(int)mood];
    }

    private void Assemble(SceneObject body, Hat headwear)
    {
        // Parents have to come before children, as each call reads its parent from the array the
        // earlier ones filled. Downwards, 0.74 - 0.04 - 0.3 - 0.3 leaves the ankle 0.1 above the
        // ground, where the shoe fits under it.
        Joint(Bone.Hips, body, new(0, 0.74f, 0), FigureParts.Hips, shade: 0.4f);
        Joint(Bone.Chest, this[Bone.Hips], new(0, 0.08f, 0), FigureParts.Chest, shade: 0);
        Joint(Bone.Head, this[Bone.Chest], new(0, 0.43f, 0), FigureParts.Head);
        foreach (var (arm, thigh, side) in (ReadOnlySpan<(Bone, Bone, int)>)[(Bone.ArmL, Bone.ThighL, -1), (Bone.ArmR, Bone.ThighR, 1)])
        {
            Joint(arm, this[Bone.Chest], new(side * 0.25f, 0.33f, 0), FigureParts.UpperArm, shade: 0);
            Joint(arm + 1, this[arm], new(0, -0.24f, 0), FigureParts.Forearm);
            // The hand has no mesh, since the forearm's mesh includes it, but its bone is still
            // needed as the point that reaches.
            Joint(arm + 2, this[arm + 1], new(0, -0.25f, 0), null);
            Joint(thigh, this[Bone.Hips], new(side * 0.115f, -0.04f, 0), FigureParts.Leg, shade: 0.4f);
            Joint(thigh + 1, this[thigh], new(0, -0.3f, 0), FigureParts.Leg, shade: 0.4f);
            Joint(thigh + 2, this[thigh + 1], new(0, -0.3f, 0), FigureParts.Shoe);
        }
        // Faces and hats are modelled about the centre of the head, while the head's own mesh is
        // modelled about the neck, hence this extra child.
        var head = this[Bone.Head].Child("Face").At(FigureParts.HeadCentre);
        face = head.Add(new MeshView(FigureParts.Faces[0], Material.Glossy(Color.White)) { CastsShadow = false });
        hat = head.Add(new MeshView(FigureParts.Hats[(int)headwear], Material.Glossy(Color.White)));
        if (FigureParts.MatchesClothes(headwear)) clothes.Add((hat, 0));
    }

    /// <summary>A part with a shade is cloth, and takes the figure's colour that much darker.</summary>
    private void Joint(Bone bone, SceneObject parent, Vector3 at, Mesh? mesh, float? shade = null)
    {
        // Stored before the check for a mesh, so bones without one still exist.
        var joint = bones[(int)bone] = parent.Child(bone.ToString()).At(at);
        if (mesh is null) return;
        var view = joint.Add(new MeshView(mesh));
        // Null means not cloth; a shade of 0 is cloth in the full colour.
        if (shade is { } darker) clothes.Add((view, darker));
    }
}
