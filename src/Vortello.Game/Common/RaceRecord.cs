namespace Vortello.Game;

/// <summary>
/// One race, as the menu hands it to the track scene and gets it back. It is five numbers, and the mode says what the middle
/// three mean: each has one name for a cup and another for a mission.
/// </summary>
public record struct RaceRecord
{
    public RaceMode Mode { get; set; }

    /// <summary>In a cup: 0, 1 or 2.</summary>
    public int EngineClass { get; set; }

    /// <summary>In a cup: which one of its class.</summary>
    public int CupId { get; set; }

    /// <summary>In a cup: how many of its races have been run.</summary>
    public int RacesRun { get; set; }

    /// <summary>A cup's medal after its last race (3 is gold), a mission's stars, or 1 for an online-style race won.</summary>
    public int Result { get; set; }

    /// <summary>In a mission: its id. The same number as <see cref="EngineClass"/>.</summary>
    public int MissionId
    {
        readonly get => EngineClass;
        set => EngineClass = value;
    }

    /// <summary>In a mission: its kind of goal. The same number as <see cref="CupId"/>.</summary>
    public MissionType MissionType
    {
        readonly get => (MissionType)CupId;
        set => CupId = (int)value;
    }

    /// <summary>In a mission: the seconds or the count to reach. The same number as <see cref="RacesRun"/>.</summary>
    public int Target
    {
        readonly get => RacesRun;
        set => RacesRun = value;
    }

    /// <summary>In a cup: whether it is one of the cup chooser's, which have no place among the stored medals.</summary>
    public readonly bool IsChooserCup => CupId >= CupFormat.FirstChooserCup;

    /// <summary>In a cup: the one of the seven whose trophy it has. The chooser's cups borrow the first three.</summary>
    public readonly int TrophyId => IsChooserCup ? CupId - CupFormat.FirstChooserCup : CupId;

    public readonly bool IsMission(MissionType type) => Mode == RaceMode.Mission && MissionType == type;

    public static RaceRecord FromFields(int[] fields) => new()
    {
        Mode = (RaceMode)fields[0],
        EngineClass = fields[1],
        CupId = fields[2],
        RacesRun = fields[3],
        Result = fields[4],
    };

    public readonly int[] ToFields() => [(int)Mode, EngineClass, CupId, RacesRun, Result];
}
