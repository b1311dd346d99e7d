/*
 * Draws the gift row on the home bar from the progress that SevenStepGift reports, and claims a
 * due step when it is tapped. AddTo builds the widgets and puts a GiftSteps on the button; a tap
 * runs Claim, which asks the bar's MainBars for the gift, shows a receipt and calls Refresh.
 * OnEnable refreshes too. No progress is kept here, as each refresh reads it anew.
 */
namespace Vortello.Content;

/// <summary>The seven-step gift: a row of prizes that are ticked off, and a parcel that rattles when one is due.</summary>
public sealed class GiftSteps : Component
{
    public const string ButtonName = "steps";

    const string RattleState = "due";
    const float Spacing = 76;

    SceneObject Face => Owner[Buttons.Face];

    public static void AddTo(SceneObject bar, float x, float y)
    {
        var button = bar.AddPictureButton(ButtonName, Pictures.Get("kit/pill", Tone.Night), x, y, 660, 80).Travels(Way.FromAbove);
        var steps = button[Buttons.Face].AddGroup("row", 45);
        for (var i = 0; i < SevenStepGift.Steps; i++)
        {
            var step = steps.AddGroup($"{i}");
            step.AddIcon("imge", PictureOf(i), 0, 9, 52).WithState(RattleState, WidgetClips.Pulse(1.35f, seconds: 0.8f));
            // The amount stands on the picture's foot, so that 100 coins and 250 can be told apart before they are given.
            step.AddText("count", $"{SevenStepGift.GetGiftCount(i)}", 0, -18, 28, Spacing - 4);
            step.AddShape("tick", "badge", Tone.Go, 0, 0, 60, 60).Pops().AddIcon("imge", Icons.Tick, 0, 1, 36);
        }

        steps.InRow(Spacing);
        button[Buttons.Face].AddIcon("parcel", Icons.Gift, -295, 6, 116)
            .WithState(RattleState, WidgetClips.Wobble(16, seconds: 1.3f));
        AddHint(button);
        AddReceipt(button);
        // The component is added last because OnEnable looks up the row, the parcel, the hint and
        // the receipt, which must exist by then.
        button.Calls(button.Add(new GiftSteps()).Claim);
    }

    public void Claim()
    {
        if (!SevenStepGift.IsDue(World))
        {
            ShowReceipt(Icons.Clock, "Tomorrow!", celebrates: false);
            return;
        }

        Owner[".."].Send(nameof(MainBars.CheckDailyGift));
        // Read after the send, because this relies on the count having gone up by then: with 3
        // steps given, the one just received has index 2.
        var step = SevenStepGift.StepsGiven(World) - 1;
        ShowReceipt(PictureOf(step), $"+{SevenStepGift.GetGiftCount(step)}", celebrates: true);
        Owner.PlayMenuCue(nameof(MenuSfx.PlayStar));
        Refresh();
    }

    protected override void OnEnable()
    {
        // A receipt that was still up when the bar was left would otherwise be there on return.
        Owner["receipt"].Hide();
        Refresh();
    }

    /// <summary>
    /// The first arm that fits wins, so the larger amounts come before the catch-all of their kind:
    /// 500 coins get Icons.Coins, 250 get Icons.Coin.
    /// </summary>
    static Picture PictureOf(int step) => (SevenStepGift.GetGiftType(step), SevenStepGift.GetGiftCount(step)) switch
    {
        (StepGiftType.Coins, >= 500) => Icons.Coins,
        (StepGiftType.Coins, _) => Icons.Coin,
        (StepGiftType.Diamonds, > 1) => Icons.Diamonds,
        (StepGiftType.Diamonds, _) => Icons.Diamond,
        _ => Icons.Star(Tone.Pink),
    };

    /// <summary>A hand that taps the parcel five times.</summary>
    static void AddHint(SceneObject button)
    {
        // Each run ends by calling CountShown on the SetHoldOn that sits on the hand itself.
        var tap = WidgetClips.Bob(12, seconds: 0.9f).EndingWith(nameof(SetHoldOn.CountShown));
        button.AddIcon("hint", Icons.Hand, -275, -85, 100).With(new SetHoldOn()).Idles(tap);
    }

    static void AddReceipt(SceneObject button)
    {
        var receipt = button.AddGroup("receipt", 45, -4).Hidden();
        receipt.AddBurst("stars", Bursts.Stars);
        var card = receipt.AddCard("card", Tone.Gold, 0, 0, 490, 140);
        card.AddIcon("imge", null, -165, 10, 110);
        card.AddText("txt", "", 55, 12, 56, 310);
        // Pops up in 0.35 seconds, stays until 1.7 and has faded by 2. Only the card fades while
        // the receipt group stays shown, so ShowReceipt hides the group before showing it again.
        card.Idles(new Clip(2).Scale("", (0, 0.2f), (0.35f, 1, Ease.Overshoot)).Fade("", (1.7f, 1), (2, 0)));
    }

    void ShowReceipt(Picture picture, string text, bool celebrates)
    {
        var receipt = Owner["receipt"].Hidden();
        receipt["card/imge"].Get<Image>().Picture = picture;
        receipt["card/txt"].Get<Label>().Text = text;
        receipt["stars"].IsShown = celebrates;
        receipt.Show();
    }

    void Refresh()
    {
        var (isDue, count) = (SevenStepGift.IsDue(World), SevenStepGift.Steps);
        // With 7 given and none due, all seven ticks stay; once the next is due, 7 % 7 = 0 clears
        // the row and step 0 rattles. With 3 given and one due, steps 0 to 2 are ticked and step 3
        // rattles.
        var given = isDue ? SevenStepGift.StepsGiven(World) % count : SevenStepGift.StepsGiven(World);
        for (var i = 0; i < count; i++)
        {
            Face["row"][i]["tick"].IsShown = i < given;
            Face["row"][i]["imge"].IsShown = i >= given;
            Face["row"][i]["count"].IsShown = i >= given;
            Face["row"][i]["imge"].Play(isDue && i == given ? RattleState : WidgetStates.Rest);
        }

        Face["parcel"].Play(isDue ? RattleState : WidgetStates.Rest);
        Owner["hint"].IsShown = isDue;
    }
}
