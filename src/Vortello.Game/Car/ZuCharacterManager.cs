namespace Vortello.Game;

/// <summary>Brings a racer to life: it looks round and blinks, hands itself to its car's turner and wears its finish.</summary>
public sealed class ZuCharacterManager : Component
{
    /// <summary>The side that a turner is told when a lean ends upright.</summary>
    const int NoSide = 9;

    /// <summary>How many idle events come between two looks aside, and wink events between two blinks.</summary>
    const int FewestIdles = 4, TooManyIdles = 8, FewestWinks = 1, TooManyWinks = 4;

    /// <summary>How long a look over the shoulder is held, in hundredths of a second.</summary>
    const int ShortestLook = 32, LongestLook = 128;

    /// <summary>Idle events left until the next look to the side.</summary>
    int zuAnimTime;

    /// <summary>Whether the last look went to the right.</summary>
    bool zuDirect;

    /// <summary>The car's turner, once the race has started.</summary>
    SceneObject? zuController;

    /// <summary>Whether the racer has looked for its car's turner, which it does once, when it first sees a race on.</summary>
    bool raceCheck;

    /// <summary>Whether a wink has shut the eyes.</summary>
    bool enablEyes;

    /// <summary>Wink events left until the next blink.</summary>
    int winkTime;

    /// <summary>The closed lids, which cover the eyes while they are shown.</summary>
    public MeshView? girlEye { get; init; }

    /// <summary>The pieces of the racer's body.</summary>
    public required IReadOnlyList<MeshView> body { get; init; }

    /// <summary>The body's normal material.</summary>
    public required Material bodnor { get; init; }

    /// <summary>Whether the racer has been bound for a race, which stops its idle looks.</summary>
    public bool onPist { get; private set; }

    public void SetMetallic(int finish) => Wear(Paints.Finish(World.Resources, finish));

    public void SetNormal() => Wear(bodnor);

    public void SetiLayer()
    {
        foreach (var piece in body)
            piece.Layer = ChangeMaterial.PlayerLayer;
    }

    public void ChooseOtherAnim()
    {
        if (onPist)
            return;

        if (zuAnimTime <= 0)
        {
            zuAnimTime = World.OrnamentDice.Next(FewestIdles, TooManyIdles);
        }
        else if (--zuAnimTime == 1)
        {
            zuDirect = !zuDirect;
            Owner.Play(zuDirect ? RacerStates.LookRight : RacerStates.LookLeft);
        }
    }

    public void sToRight() => HoldLook(RacerStates.LookBackFromRight);

    public void sToLeft() => HoldLook(RacerStates.LookBackFromLeft);

    /// <summary>Opens the overlay, which shuts the eyes.</summary>
    public void ZuOpenEyes() => girlEye?.Enabled = true;

    public void ZuCloseEyes() => girlEye?.Enabled = false;

    public void ZuEnWink()
    {
        if (winkTime <= 0)
        {
            winkTime = World.OrnamentDice.Next(FewestWinks, TooManyWinks);
        }
        else if (--winkTime == 1 && !enablEyes)
        {
            ZuOpenEyes();
            enablEyes = true;
        }
    }

    public void ZuDisWink()
    {
        if (!enablEyes)
            return;

        ZuCloseEyes();
        enablEyes = false;
    }

    public void WhereFromRight() => EndLean(otherSide: -1, RacerStates.LeanLeft);

    public void WhereFromLeft() => EndLean(otherSide: 1, RacerStates.LeanRight);

    protected override void OnFrame()
    {
        if (!raceCheck && RaceController.IsRacing)
            ZuSetOnPist();

        if (World.TestKeys.IsHeld(Key.S) && Owner.IsIn(RacerStates.Idle))
            Owner.Play(RacerStates.Greet);
        else if (World.TestKeys.WentDown(Key.C))
            Owner.Play(RacerStates.Crash);
    }

    void ZuSetOnPist()
    {
        var isRival = Owner.Root.Tag == RacerRoots.RivalTag;
        if (isRival)
        {
            foreach (var piece in body)
                (piece.CastsShadows, piece.ReceivesShadows) = (false, false);
        }

        raceCheck = true;
        zuController = Owner.Root.Find(isRival ? $"{RacerRoots.RivalCar}/{RigNames.Turner}" : RigNames.Turner);

        // The state of the last race stays on in the menu, where a racer on show has no turner and goes on looking round.
        if (zuController is null)
            return;
        zuController.Send(nameof(ZUTurnerController.ZuSetCurryChar), Owner);
        onPist = true;
    }

    void HoldLook(string back)
    {
        zuAnimTime = -1;
        After(World.OrnamentDice.Next(ShortestLook, LongestLook) / 100f, () => Owner.Play(back));
    }

    /// <summary>Goes straight on into the other lean if the only finger on the screen is on that side.</summary>
    void EndLean(int otherSide, string otherLean)
    {
        var leansOn = World.Touchscreen.Only is { } touch && MathF.Sign(touch.Position.X - World.Screen.Width / 2) == otherSide;
        Owner.Play(leansOn ? otherLean : RacerStates.Idle);
        zuController?.Offer(nameof(ZUTurnerController.ZuSetOnly), leansOn ? otherSide : NoSide);
    }

    /// <summary>The skin is each piece's first slot. Eyes and mouths are in the next, and keep their colours.</summary>
    void Wear(Material skin)
    {
        foreach (var piece in body.Append(girlEye).OfType<MeshView>())
            piece.Materials = [skin, .. piece.Materials.Skip(1)];
    }
}
