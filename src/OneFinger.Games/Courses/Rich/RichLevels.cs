namespace OneFinger.Games.Courses.Rich;

/// <summary>
/// One tower: how many coins start on top, and its rings from the top down. A ring has eight slots, the first in front at the start and
/// the next ones to its right; each is "P" a plain floor, "." a gap, "x3" a gap with a multiplying gate, "-4" one with a subtracting
/// gate, or a number, a floor that takes that many coins.
/// </summary>
public sealed record RichLayout(int Coins, params string[] Rings)
{
    public IEnumerable<string[]> Slots => Rings.Select(ring => ring.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}

/// <summary>
/// The towers, one for each level in turn. A slot lies above the same slot of the ring below, so what a gap leads to is part of the
/// design. Played well, none of them makes 400 coins.
/// </summary>
public static class RichLevels
{
    public static readonly RichLayout[] All =
    [
        // Multiply, then break through.
        new(2,
            "P P x3 P P P . P",
            "P 6 P . P P 12 P",
            "P P 5 P x2 P 9 P",
            "4 8 4 P 10 8 4 8",
            "P P . P P P P P"),

        // Some gates take.
        new(3,
            "P x2 P . P -4 P P",
            "P P P 9 P 14 P .",
            "P x3 P . P -9 P P",
            "8 12 P 6 P 12 8 12",
            "P P x2 P P 6 P P",
            "10 6 12 P 8 6 10 6",
            "P P P . P P P P"),

        // Thick floors: only a crowd gets through.
        new(2,
            "P x2 P P . P P P",
            "P P P 20 4 P . P",
            "P P x3 P . -6 P P",
            "14 20 P 14 12 20 14 20",
            "P x3 P P P P P -8",
            "P 25 30 P 18 P P 30",
            "9 P 9 9 9 9 9 9"),

        // Gates that give and gates that take, side by side.
        new(3,
            "P x2 -3 P P . P P",
            "P P P x3 -10 P 16 P",
            "12 16 P 12 16 12 16 12",
            "P -5 x2 P . P P P",
            "P P P x2 -20 P 22 P",
            "30 24 P 24 30 24 30 24",
            "P . P P -6 P P P",
            "15 15 15 15 15 P 15 15"),

        // The long way down.
        new(2,
            "P P x2 P . P P P",
            "P x2 P P 6 P 12 P",
            "6 P P 10 6 10 6 10",
            "P . -4 P P x3 P P",
            "P P 18 P P -12 P P",
            "26 20 26 20 P 20 26 20",
            "P . P -15 x2 P P P",
            "P P 35 P 20 P P .",
            "12 16 12 16 P 16 12 16"),
    ];
}
