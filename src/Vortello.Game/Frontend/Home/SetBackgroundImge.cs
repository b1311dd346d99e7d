namespace Vortello.Game;

/// <summary>Chooses the picture behind the home screen.</summary>
public sealed class SetBackgroundImge : Component
{
    /// <summary>The picture on show.</summary>
    int id;

    /// <summary>The three pictures. The menu opens on one of the first two.</summary>
    public required IReadOnlyList<Picture> backs { get; init; }

    public void ChangeBack() => Show(id == 0 ? backs.Count - 1 : id - 1);

    protected override void OnStart() => Show(World.Dice.Next(2));

    void Show(int picture) => (id, Owner["imge"].Get<Image>().Picture) = (picture, backs[picture]);
}
