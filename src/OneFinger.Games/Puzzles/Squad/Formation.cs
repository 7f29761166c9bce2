namespace OneFinger.Games.Puzzles.Squad;

/// <summary>A grid of seats, taken one follower each: behind the leader, or round an enemy for the followers thrown at it.</summary>
public sealed class Formation : Component
{
    private const float SeatHeight = 0.5f;

    public float xGap = 0.5f;
    public float zGap = 0.5f;

    /// <summary>The seats made when the scene gives none, and the most that it may give.</summary>
    public int maxSeats = 40;

    /// <summary>The seats; when the scene gives none, rows of three are made behind the grid's origin, middle seat first.</summary>
    public List<SceneObject> seats = [];

    /// <summary>Who sits in each seat, by its index.</summary>
    public Follower?[] seatsState { get; private set; } = [];

    public int seatLeft { get; private set; }

    /// <summary>The first follower to take a seat while the grid had no leader.</summary>
    public Follower? leader { get; private set; }

    public SceneObject? TakeSeat(Follower p)
    {
        var seat = Array.IndexOf(seatsState, null);
        if (seat < 0 || seat >= seats.Count) return null;
        seatsState[seat] = p;
        seatLeft--;
        leader ??= p;
        return seats[seat];
    }

    public void ReturnSeat(SceneObject seat)
    {
        var index = seats.IndexOf(seat);
        if (index < 0) return;
        seatLeft++;
        if (leader is not null && seatsState[index] == leader) leader = null;
        seatsState[index] = null;
    }

    protected override void OnCreate()
    {
        if (seats.Count == 0)
        {
            for (var i = 0; i < maxSeats; i++)
                seats.Add(new SceneObject(i.ToText(), Owner).At((i % 3) switch { 1 => -xGap, 2 => xGap, _ => 0 }, SeatHeight, -zGap * (i / 3 + 1)));
        }
        seatsState = new Follower?[maxSeats];
        seatLeft = seats.Count;
    }
}
