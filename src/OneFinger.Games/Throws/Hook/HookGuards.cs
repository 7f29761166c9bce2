/*
 * Assembles a guard from a figure, its animations, a ragdoll and a HookEnemy. Walker and Lookout
 * differ in looks and in whether they pass Create a navigation agent.
 */
using OneFinger.Games.Throws.Shared.Knives;

namespace OneFinger.Games.Throws.Hook;

/// <summary>Builds the enemies.</summary>
public static class HookGuards
{
    /// <summary>
    /// Walker's agent halts at 2.9, just inside StopDistance, so that HookEnemy's test for having
    /// arrived is met; halting further out could leave it unmet.
    /// </summary>
    private const float Vision = 10.5f, StopDistance = 3, Pace = 0.9f;

    private static readonly Pose Fists = FigurePoses.Stand.Crouch(14).Arms(45, 14, 100);
    private static readonly Clip Sparring = Clips.Gait(1.1f, Fists, Fists.Lean(6, -20).ArmR(85, 8, 15));

    public static SceneObject Walker() => Create(Palette.Danger, Hat.Beanie, new NavigationAgent
    {
        Speed = Pace,
        Radius = 0.6f,
        StoppingDistance = StopDistance - 0.1f,
    });

    public static SceneObject Lookout() => Create(Palette.Violet, Hat.Helmet, agent: null);

    /// <summary>
    /// Without an agent the speed is null, and null &gt; 0.45 is false, so a lookout with the walk
    /// flag set spars and does not get the walking clip.
    /// </summary>
    private static SceneObject Create(Color color, Hat hat, NavigationAgent? agent)
    {
        // One who wants to walk but has nowhere to go shakes his fists instead.
        var moves = new Moves(Clips.Idle)
            .While(HookEnemy.WalkFlag, Sparring)
            .While(animator => animator.Flag(HookEnemy.WalkFlag) && agent?.Velocity.Length() > Pace / 2, Clips.Walk);
        var figure = Figure.Create(null, color, moves, hat);
        figure.Mood = Mood.Angry;
        foreach (var muscle in figure.AddRagdoll(layer: Thrower.FigureLayer).Muscles) muscle.Owner.Tag = Tags.Knockable;
        if (agent is not null) figure.Owner.Add(agent);
        return figure.Owner.Named("Enemy").With(new HookEnemy { figure = figure, agent = agent, vision = Vision, stopDistance = StopDistance });
    }
}
