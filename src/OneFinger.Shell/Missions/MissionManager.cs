namespace OneFinger.Shell.Missions;

/// <summary>Keeps the three active missions, pays them and replaces them.</summary>
public sealed class MissionManager : SingletonComponent<MissionManager>
{
    public const int Slots = 3;

    public required MissionsDefinition missionsDefinition;

    private MissionData?[]? missionDatas;

    public static int NextMission
    {
        get => PersistentStore.GetInt(Constants.NextMission, Slots, max: int.MaxValue - 1);
        set => PersistentStore.SetInt(Constants.NextMission, value);
    }

    private MissionData?[] Active => missionDatas ??= Init();

    public MissionData? GetMission(int slot) => slot is >= 0 and < Slots ? Active[slot] : null;

    /// <summary>Adds to every active mission of a kind. One that is completed is paid here, so that leaving the panel cannot lose its diamonds.</summary>
    public void CommitMissionProgress(MissioinType kind, int progress)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Active[slot] is not { } mission || mission.missioinType != kind) continue;
            MissionsUI.Existing?.CommitMissionProgress(slot, progress, mission);
            var wasOpen = mission.current < mission.target;
            mission.current = Maths.Saturate((long)mission.current + progress);
            if (mission.current >= mission.target)
            {
                // Straight to the store: the hud follows when the row's animation gets there.
                if (wasOpen) PersistentStore.SetInt(Constants.DIAMONDS, Maths.Saturate((long)GameManager.Diamonds + mission.reward));
                DrawNext(slot);
            }
            PersistentStore.SetInt(Constants.MissionProgress + slot.ToText(), Active[slot]!.current);
        }
    }

    private MissionData?[] Init() => [.. Enumerable.Range(0, Slots).Select(slot =>
    {
        var mission = missionsDefinition.GetMissionData(PersistentStore.GetInt(Constants.Mission + slot.ToText(), slot));
        mission?.current = PersistentStore.GetInt(Constants.MissionProgress + slot.ToText());
        return mission;
    })];

    private void DrawNext(int slot)
    {
        for (var draw = 0; draw < Slots; draw++)
        {
            var index = NextMission++;
            var candidate = missionsDefinition.GetMissionData(index)!;
            if (candidate == Active[(slot + 1) % Slots] || candidate == Active[(slot + 2) % Slots]) continue;
            PersistentStore.SetInt(Constants.Mission + slot.ToText(), index);
            candidate.current = 0;
            Active[slot] = candidate;
            return;
        }
    }
}
