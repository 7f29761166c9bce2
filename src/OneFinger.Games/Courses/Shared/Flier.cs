namespace OneFinger.Games.Courses.Shared;

/// <summary>
/// The one look of the flying games: a helmeted figure with a pack on its back, a flame under the pack, two trails and a gun in
/// its hand, on a body that may only move up and along the course. Each game adds its player and its canisters.
/// </summary>
public sealed class Flier
{
    public Flier(Moves moves)
    {
        Player = new SceneObject("Player").OnLayer(Layers.Player).Tagged(Tags.Player);
        Figure = Figure.Create(Player, Palette.Player, moves, Hat.Helmet);
        Back = Player.Child("Back").At(0, 1.05f, -0.42f);
        Figure[Bone.Chest].Child("Pack").At(0, 0.2f, -0.26f).Showing(Shapes.Box(0.36f, 0.42f, 0.26f, 0.1f), Material.Glossy(Palette.Orange));
        Fire = Player.Effect(Fx.Flame, Back.LocalPosition).Turned(180, 0, 0);
        Tail1 = Player.SpeedTrail(new(-0.7f, 1.9f, 0)).Owner.Hidden();
        Tail2 = Player.SpeedTrail(new(0.7f, 1.9f, 0)).Owner.Hidden();
        Gun = FlightModels.Gun(Figure);
        Muzzle = Player.Child("Muzzle").At(0.1f, 1.3f, 0.9f);
        Aim = Player.Child("Aim").At(0, 1.3f, 10);
        Player.With(
            new Body { Frozen = Axes.X | Axes.TurnX | Axes.TurnZ },

            // A box, so that an edge is either a floor or a wall and never something between.
            new BoxCollider(0.5f, Figure.Height, 0.5f) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery });
    }

    public SceneObject Player { get; }
    public Figure Figure { get; }

    /// <summary>Where the pack sits.</summary>
    public SceneObject Back { get; }

    public SceneObject Fire { get; }
    public SceneObject Tail1 { get; }
    public SceneObject Tail2 { get; }
    public SceneObject Gun { get; }
    public SceneObject Muzzle { get; }
    public SceneObject Aim { get; }

    /// <summary>Puts the player on the flier and returns it.</summary>
    public T Becomes<T>(T player) where T : FlightPlayer => Player.Add(player);
}
