/*
 * Draws a faded ghost of the waiting piece where it would land, and moves the camera as the stacks
 * grow or shrink. Each late frame during play eases the span, the height to be shown, towards what
 * the lowest stack needs, and Frame turns it into a camera pose.
 */
using OneFinger.Games.Puzzles.Shared;

namespace OneFinger.Games.Puzzles.Match3;

/// <summary>Keeps both the waiting piece and the top of the column in view, and shows where the piece would land.</summary>
public sealed class ColumnView : Drawable
{
    private const float RowsBelowTop = 3, LeastSpan = 11, DistancePerUnit = 1.22f, Tilt = 20;

    public required Column column;
    public required VirtualCamera view;

    /// <summary>The world height of the top of the waiting piece.</summary>
    public required float ceiling;

    private float span = LeastSpan;

    public override void Draw(IDrawList list)
    {
        if (Match3GameManager.Instance is not { IsPlaying: true, currentDrop: { } drop }) return;
        var landing = drop.LandingRow(column);
        foreach (var block in drop.blocks)
        {
            // The column's own frame gives x and z, so the ghost stays right as the turntable
            // turns. An upright piece landing on row 3 fills rows 3 and 4.
            var cell = column.CellAt(block.Position) with { Y = landing + (int)block.LocalPosition.Y };
            var ghost = Material.Unlit(BlockModels.Colors[block.Color].Faded(0.42f));
            list.Add(Shapes.Box(0.9f, 0.9f, 0.9f), ghost, Matrix4x4.CreateTranslation(Column.Place(cell)) * column.Owner.DrawnMatrix);
        }
    }

    /// <summary>
    /// Sets the first pose, since late frames do nothing until play starts.
    /// </summary>
    protected override void OnCreate() => Frame();

    protected override void OnLateFrame()
    {
        if (!GameManager.Instance.IsPlaying) return;
        var lowest = int.MaxValue;
        for (var i = 0; i < Column.Side * Column.Side; i++) lowest = Math.Min(lowest, column.Grid.GetHeight(i / Column.Side, i % Column.Side));
        // The lowest stack's landing row is taken to world height first. With the ceiling 12 above
        // it, the target is 12 + 3 = 15.
        span = float.Lerp(span, MathF.Max(LeastSpan, ceiling - column.Position.Y - lowest + RowsBelowTop), Maths.Damp(0.8f, Clock.Delta));
        Frame();
    }

    private void Frame()
    {
        var rotation = Quaternion.Euler(Tilt, 0, 0);
        // At the least span of 11, the camera aims 4.62 below the ceiling from 13.42 away.
        view.Owner.SetPose(Vector3.Up * (ceiling - span * 0.42f) + rotation * Vector3.Back * span * DistancePerUnit, rotation);
    }
}
