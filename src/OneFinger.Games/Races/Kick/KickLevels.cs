namespace OneFinger.Games.Races.Kick;

/// <summary>Something on the course, at a distance along it.</summary>
public abstract record Hurdle(float Z);

/// <summary>A low wall: kick the ball over, then jump.</summary>
public sealed record Wall(float Z) : Hurdle(Z);

public sealed record Mine(float Z) : Hurdle(Z);

/// <summary>Open water this long: kick the ball across and jump after it.</summary>
public sealed record Gap(float Z, float Length) : Hurdle(Z);

/// <summary>Water with a tube across it that carries the player; the ball must be kicked over first.</summary>
public sealed record Tube(float Z, float Length) : Hurdle(Z);

/// <summary>A sticky patch that stops the ball.</summary>
public sealed record Sticky(float Z) : Hurdle(Z);

/// <summary>A spring that flings whatever touches it off the course.</summary>
public sealed record Spring(float Z) : Hurdle(Z);

/// <summary>A row of coins, on the ground or up where only a kicked ball goes.</summary>
public sealed record Coins(float Z, int Count, bool IsHigh = false) : Hurdle(Z);

/// <summary>One course, ending at its finish.</summary>
public sealed record KickLayout(float Finish, params Hurdle[] Hurdles);

/// <summary>The courses, one for each level in turn, each with a new hurdle on top of the last.</summary>
public static class KickLevels
{
    public static readonly KickLayout[] All =
    [
        new(90, new Coins(12, 5), new Wall(30), new Coins(40, 4, IsHigh: true), new Mine(58), new Coins(66, 5)),
        new(110, new Coins(10, 4), new Wall(26), new Gap(44, 3), new Coins(52, 5), new Mine(68), new Wall(86), new Coins(94, 4, IsHigh: true)),
        new(120, new Coins(10, 5), new Sticky(24), new Wall(30), new Tube(48, 5), new Coins(60, 5, IsHigh: true), new Mine(76), new Gap(92, 3.5f)),
        new(130, new Spring(22), new Coins(30, 4), new Wall(42), new Gap(58, 4), new Mine(74), new Sticky(88), new Wall(94), new Coins(104, 5, IsHigh: true)),
        new(150, new Coins(10, 5), new Wall(24), new Sticky(31), new Spring(40), new Sticky(48), new Tube(56, 5), new Mine(72), new Wall(90), new Gap(106, 3.5f),
            new Sticky(118), new Wall(124), new Coins(134, 5, IsHigh: true)),
    ];
}
