namespace OneFinger.Games.Kits.Workshop;

/// <summary>One stop of the tour: where the camera stands, and the machines that hear the finger while it is there.</summary>
/// <param name="Enter">Sets the stop out afresh as the visitor arrives.</param>
public sealed record Station(string Name, VirtualCamera View, Component[] Machines, Action? Enter = null);

/// <summary>Walks the visitor from station to station, and wakes only the machines of the one in view.</summary>
public sealed class WorkshopTour : SingletonComponent<WorkshopTour>
{
    public required Station[] stations;

    /// <summary>The rail along the screen's foot, which shows and sets the station.</summary>
    public required Slider rail;

    private readonly HashSet<int> visited = [];

    public int Current { get; private set; } = -1;
    public int VisitedCount => visited.Count;

    public void Next() => Go((Current + 1) % stations.Length);

    public void Back() => Go((Current + stations.Length - 1) % stations.Length);

    public void Go(int index)
    {
        if (index == Current) return;
        Current = index;
        visited.Add(index);
        for (var i = 0; i < stations.Length; i++)
        {
            stations[i].View.Enabled = i == index;
            foreach (var machine in stations[i].Machines) machine.Enabled = i == index;
        }
        stations[index].Enter?.Invoke();
        rail.Value = index;
        ProgressionBar.Existing?.UpdateProgression(GameManager.CurrentLevel, visited.Count * 4 / stations.Length, 4);
        Sounds.Whoosh.Play(0.5f);
    }

    protected override void OnCreate()
    {
        rail.Max = stations.Length - 1;
        rail.Changed = value => Go((int)MathF.Round(value));
        Go(0);
    }
}
