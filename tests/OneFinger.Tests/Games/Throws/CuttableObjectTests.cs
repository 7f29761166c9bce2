/*
 * Checks how a blade splits a piece into two loose halves. Build loads a scene with a turned stand
 * carrying one piece, Swing moves a blade down through it, and Pieces counts what is then active
 * under the piece's name. Build has to come first, because it also sets the stand field that a
 * test moves later.
 */
using OneFinger.Games.Throws.Cut;

namespace OneFinger.Tests.Games.Throws;

public sealed class CuttableObjectTests : StageTest
{
    private SceneObject stand = null!;

    /// <summary>
    /// The two cases swap the names of holder and edge: the knife name has to be on the collider's
    /// parent, and having it on the collider's own object cuts nothing.
    /// </summary>
    [Theory]
    [InlineData(CuttableObject.BladeName, "Edge", 2)]
    [InlineData("Handle", CuttableObject.BladeName, 1)]
    public void OnlyAColliderUnderAnObjectNamedKnifeCuts(string holder, string edge, int pieces)
    {
        Build(dir: 0);
        Swing(holder, edge);
        Assert.Equal(pieces, Pieces().Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheHalvesLieEitherSideOfThePiecesOwnAxisAndFlyFreeOfTheStand(int dir)
    {
        Build(dir);
        var piece = Pieces()[0];
        // The axis is read before the swing, while the whole piece is still there. The stand is
        // turned 30 degrees, so a cut along the world axis would give a dot product of about 0.87
        // and fail the 0.9 bound. The absolute value allows the halves in either order.
        var normal = dir != 0 ? piece.Right : piece.Forward;
        Swing(CuttableObject.BladeName, "Edge");

        var halves = Pieces();
        Assert.Equal(2, halves.Count);
        var apart = halves[0].Get<MeshView>().Bounds.Centre - halves[1].Get<MeshView>().Bounds.Centre;
        Assert.True(MathF.Abs(Vector3.Dot(apart.Normalized, normal)) > 0.9f, $"The halves lie {apart} apart.");
        foreach (var half in halves)
        {
            Assert.Null(half.Parent);
            Assert.False(half.Get<Body>().IsKinematic);
            Assert.IsType<ConvexCollider>(half.Find<Collider>());
            Assert.Null(half.Find<CuttableObject>());
        }
        // A half still attached to the stand would be carried 20 units along and leave the range.
        stand.MoveBy(new(20, 0, 0));
        Frames(1);
        Assert.All(halves, half => Assert.InRange(half.Position.X, -5, 5));
    }

    [Fact]
    public void ASecondBladeCutsNothingMore()
    {
        Build(dir: 0);
        Swing(CuttableObject.BladeName, "Edge");
        Swing(CuttableObject.BladeName, "Edge");
        Assert.Equal(2, Pieces().Count);
    }

    private void Build(int dir) => Load(() =>
    {
        stand = new SceneObject("Stand").At(0, 1, 0).Turned(0, 30, 0);
        var mesh = Shapes.Box(0.6f, 0.6f, 0.6f);
        new SceneObject("Piece", stand).Showing(mesh).With(
            new Body { IsKinematic = true, Mass = 10 }, new ConvexCollider(mesh), new CuttableObject { capMaterial = Palette.Danger, dir = dir });
    });

    // Sweeps a blade down through the piece.
    private void Swing(string holder, string edge)
    {
        var blade = new SceneObject(holder).At(0, 2.5f, 0).With(new Body { IsKinematic = true, UsesGravity = false });
        blade.Child(edge).Add(new BoxCollider(0.05f, 0.4f, 1.5f) { IsTrigger = true });
        Frames(1);
        // Thirty steps of 0.1 take the blade from 2.5 to -0.5, past the piece around height 1. A
        // step is a quarter of the edge's 0.4 height, so the sweep leaves no gaps.
        for (var i = 0; i < 30; i++)
        {
            blade.Position += Vector3.Down * 0.1f;
            Frames(1);
        }
        blade.Destroy();
        Frames(1);
    }

    private static List<SceneObject> Pieces() => [.. Scene.Current.Objects.Where(thing => thing.Name == "Piece" && thing.IsActive)];
}
