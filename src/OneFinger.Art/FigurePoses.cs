/*
 * Gives poses a vocabulary in terms of the body, turning words such as ArmL or Crouch into angles
 * on numbered bones. The calls chain from Stand, and Clips builds its key frames this way. Signs
 * are handled here, so callers give both sides the same numbers. Arms and legs are reached by
 * adding 1 or 2 to a Bone, and Mirror swaps sides by adding or taking 3, so both depend on the
 * enum's order.
 */
namespace OneFinger.Art;

/// <summary>Words for posing the figure. In degrees: a positive swing is forward, a positive spread is away from the body.</summary>
public static class FigurePoses
{
    /// <summary>
    /// Counts on FootR being the last bone, which makes 15.
    /// </summary>
    public const int BoneCount = (int)Bone.FootR + 1;

    public static readonly Pose Stand = new Pose(BoneCount).Arms(0, 14, 12).Legs(0, 0, 2);

    extension(Pose pose)
    {
        /// <summary>Left and right swapped.</summary>
        public Pose Mirror => pose.Mirrored(bone => (Bone)bone switch
        {
            >= Bone.ArmL and <= Bone.HandL or >= Bone.ThighL and <= Bone.FootL => bone + 3,
            >= Bone.ArmR and <= Bone.HandR or >= Bone.ThighR => bone - 3,
            _ => bone,
        });

        /// <summary>Tips the whole figure about its hips.</summary>
        public Pose Tip(float forward, float turn = 0, float roll = 0) => pose.With((int)Bone.Hips, forward, turn, roll);

        /// <summary>Bends at the waist.</summary>
        public Pose Lean(float forward, float twist = 0, float roll = 0) => pose.With((int)Bone.Chest, forward, twist, roll);

        // Comes on top of the lean and the tip, as the head hangs from the chest and the chest
        // from the hips.
        public Pose Nod(float forward, float turn = 0, float roll = 0) => pose.With((int)Bone.Head, forward, turn, roll);

        // Crouch lowers by the height the bent legs lose: thigh and shin are 0.3 each, so 25
        // degrees gives 0.6 * (1 - cos 25), about 0.056.
        public Pose Raised(float height) => pose.Shifted(0, height, 0);

        // The swing is negated because a positive pitch takes a hanging limb backward. Arguments
        // left out pass their defaults, so ArmL(70) sets spread and elbow too.
        public Pose ArmL(float swing, float spread = 14, float elbow = 12) => pose.With((int)Bone.ArmL, -swing, 0, -spread).With((int)Bone.ForearmL, -elbow);

        public Pose ArmR(float swing, float spread = 14, float elbow = 12) => pose.With((int)Bone.ArmR, -swing, 0, spread).With((int)Bone.ForearmR, -elbow);

        public Pose Arms(float swing, float spread = 14, float elbow = 12) => pose.ArmL(swing, spread, elbow).ArmR(swing, spread, elbow);

        public Pose LegL(float swing, float knee = 0, float spread = 2) => pose.Leg(Bone.ThighL, swing, knee, -spread);

        public Pose LegR(float swing, float knee = 0, float spread = 2) => pose.Leg(Bone.ThighR, swing, knee, spread);

        public Pose Legs(float swing, float knee = 0, float spread = 2) => pose.LegL(swing, knee, spread).LegR(swing, knee, spread);

        /// <summary>Bends both knees with the feet kept on the ground.</summary>
        public Pose Crouch(float angle) => pose.Legs(angle, 2 * angle, 6).Raised(-0.6f * (1 - Maths.Cos(angle)));

        // The ankle undoes the tilt of the shin to keep the sole level, within -35 to 20 degrees.
        // Crouch(25) gives swing 25 and knee 50, so the shin leans by 25 and the foot turns by
        // -25. With swing 25 and knee 115 it would need -90 and stops at -35.
        private Pose Leg(Bone thigh, float swing, float knee, float roll) =>
            pose.With((int)thigh, -swing, 0, roll).With((int)thigh + 1, knee).With((int)thigh + 2, Math.Clamp(swing - knee, -35, 20));
    }
}
