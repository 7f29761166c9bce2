namespace OneFinger.Engine.Scenes;

/// <summary>How far an object moved in the last physics step, so that it can be drawn part of the way back.</summary>
internal sealed class PoseLag(SceneObject owner)
{
    private Vector3 stepBack;
    private Quaternion turnBack = Quaternion.Identity;

    public bool IsMoving { get; private set; }

    public Quaternion Turn => Quaternion.Lerp(turnBack, Quaternion.Identity, Stage.Current.Time.StepBlend);

    /// <summary>Takes world points on the object to where they are drawn.</summary>
    public Matrix4x4 Correction
    {
        get
        {
            var (pivot, turn) = (owner.Position, Turn);
            var correction = Matrix4x4.CreateFromQuaternion(turn);
            correction.Translation = pivot - turn * pivot + stepBack * (1 - Stage.Current.Time.StepBlend);
            return correction;
        }
    }

    public void Record(Vector3 positionBefore, Quaternion rotationBefore)
    {
        stepBack = positionBefore - owner.Position;
        turnBack = rotationBefore * owner.Rotation.Inverted;
        IsMoving = stepBack != Vector3.Zero || rotationBefore != owner.Rotation;
    }

    public void Rest() => IsMoving = false;
}
