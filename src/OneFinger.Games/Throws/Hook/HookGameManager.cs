using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Games.Throws.Hook;

/// <summary>The shared run along one of the routes. It cannot be lost.</summary>
public sealed class HookGameManager : RunManager<HookGameManager>
{
    protected override bool ResetsClassScore => false;

    public override void AddScore() { }

    protected override void GenerateLevel()
    {
        base.GenerateLevel();
        var (player, route) = (HookPlayer.Instance, levelPart1!.Get<HookLevel>());
        (player.hookLevel, player.Position) = (route, route.GetStart().Position);
    }
}
