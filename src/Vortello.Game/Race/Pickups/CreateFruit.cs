namespace Vortello.Game;

/// <summary>A row of up to three kinds of fruit. In a mission for one kind, that is always among them.</summary>
public sealed class CreateFruit() : CreateRow(PickupGrid.Fruit, "fr")
{
    /// <summary>The kinds in this row.</summary>
    List<FruitKind> fefs = [];

    FruitArrangement? arrange;

    /// <summary>Holds a template for each <see cref="FruitKind"/>.</summary>
    public required SceneObject gef { get; init; }

    static (FruitKind Kind, string Tag)? MissionFruit => RaceController.raceInfo.MissionType switch
    {
        MissionType.Apples => (FruitKind.Apple, "apple"),
        MissionType.Watermelons => (FruitKind.Watermelon, "wamo"),
        MissionType.Bananas => (FruitKind.Banana, "bana"),
        _ => null,
    };

    public override void SetValues(PickupRow row)
    {
        SetFruitType(row.Columns);
        base.SetValues(row);
    }

    protected override SceneObject TemplateOf(int item) => gef[(int)fefs[arrange!.KindOf(item)]];

    void SetFruitType(int columns)
    {
        arrange = FruitArrangement.Draw(World.Dice, columns, MissionFruit is not null);
        fefs = [];
        while (fefs.Count < arrange.Kinds)
        {
            var kind = World.Dice.Pick(Enum.GetValues<FruitKind>());
            if (!fefs.Contains(kind))
                fefs.Add(kind);
        }

        if (MissionFruit is var (wanted, tag))
        {
            gef[(int)wanted].Tag = tag;
            Include(wanted);
        }
        else
        {
            Include(FruitKind.Banana, FruitKind.Watermelon);
        }
    }

    /// <summary>Sees to it that the row has at least one of these.</summary>
    void Include(params FruitKind[] kinds)
    {
        if (!fefs.Intersect(kinds).Any())
            fefs[0] = World.Dice.Pick(kinds);
    }
}
