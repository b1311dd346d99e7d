namespace Vortello.Content;

/// <summary>Toys that march along the tip ticker wherever no tip is passing, so that it is never blank.</summary>
sealed class TickerParade(Label first, Label second) : Component
{
    const float Pitch = 100;
    const float StepPerFrame = 2;

    /// <summary>How far the middle of a toy keeps from the end of a tip.</summary>
    const float Clearance = 60;

    public static void AddTo(SceneObject window, (Label First, Label Second) tips)
    {
        Picture[] toys =
        [
            Icons.Flag, Icons.Kart, Icons.Coin, Icons.Rocket, Icons.Gift, Icons.Diamond, Icons.Nitro,
            Icons.Star(Tone.Gold), Icons.Helmet, Icons.Balloon, Icons.Shield, Icons.Egg, Icons.Apple, Icons.Trophy(Tone.Gold),
        ];
        var parade = window.AddGroup("parade");
        foreach (var (place, toy) in toys.Index())
            parade.AddIcon($"{place}", toy, 0, 0, 60);

        parade.InRow(Pitch).Add(new TickerParade(tips.First, tips.Second));
    }

    protected override void OnLateFrame()
    {
        var length = Owner.Children.Length * Pitch;
        foreach (var toy in Owner.Children)
        {
            var x = toy.LocalPosition.X - StepPerFrame;
            toy.LocalPosition = new(x < -length / 2 ? x + length : x, 0, 0);
            toy.IsShown = !Covers(first, toy) && !Covers(second, toy);
        }
    }

    static bool Covers(Label tip, SceneObject toy) =>
        MathF.Abs(tip.Owner.LocalPosition.X - toy.LocalPosition.X) < tip.Layout.Size.X / 2 + Clearance;
}
