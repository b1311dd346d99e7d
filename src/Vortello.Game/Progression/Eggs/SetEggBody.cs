namespace Vortello.Game;

/// <summary>
/// The golden egg. Each time it is shown it grants its diamonds at once; cracking it only shows them, so the player may leave
/// at any moment.
/// </summary>
public sealed class SetEggBody : Component
{
    public const string CloseCode = "0";

    const int AmountTextSize = 110;

    /// <summary>The glow that builds up before the egg bursts.</summary>
    public required SceneObject charge { get; init; }

    /// <summary>The burst. The symbols of the prizes stand beside it.</summary>
    public required SceneObject expo { get; init; }

    public required AudioSource sfx { get; init; }

    public required (SoundClip Charge, SoundClip Burst, SoundClip Shine) clips { get; init; }

    /// <summary>The diamonds in this egg, which are already in the wallet.</summary>
    public int takens { get; private set; }

    SceneObject Shell => Owner[0];

    SceneObject Prize => Owner["../prize"];

    public void SetActivite(string id)
    {
        if (id == CloseCode)
            Owner.Root[PageNames.Router].Send(nameof(MainUiManager.ShopToEgg));
    }

    public void ClickedOpen() => Owner.Play("open");

    public void SetCharge()
    {
        charge.Show();
        sfx.PlayOnce(clips.Charge);
    }

    public void CloseCharge() => charge.Hide();

    public void SetExpo()
    {
        expo.Show();
        sfx.PlayOnce(clips.Burst);
    }

    /// <summary>Takes the open button away.</summary>
    public void CheckBtn() => SwitchOpenButton(on: false);

    /// <summary>Clears the gift cards that are on show.</summary>
    public void SetUis()
    {
        var gifts = Owner["../ui"];
        gifts.Tag = "1";
        foreach (var gift in gifts.Children.Where(gift => gift.IsIn("get")))
            gift.Play("ogo");
    }

    /// <summary>The egg has burst.</summary>
    public void OpenedEgg() => Run(ShowPrize());

    protected override void OnEnable()
    {
        takens = EggPrizes.Grant(World);
        Shell.Show();
        Prize.Hide();
        SwitchOpenButton(on: true);
        sfx.PlayOnce(clips.Shine);
    }

    // Both stand behind the page, and would be left burning for the next prize.
    protected override void OnDisable()
    {
        charge.Hide();
        expo.Hide();
    }

    void SwitchOpenButton(bool on)
    {
        var button = Owner[".."][EggController.OpenCode];
        (button.Get<TouchArea>().Enabled, button[0].IsShown) = (on, on);
    }

    IEnumerable<Wait> ShowPrize()
    {
        yield return Wait.Seconds(0.2f);
        Shell.Hide();

        yield return Wait.Seconds(0.3f);
        expo[".."][EffectManager.DiamondName].Show();
        var count = Prize["count"].Get<Label>();
        (count.Text, count.Size) = ($"x{takens}", AmountTextSize);
        Prize.Show();

        yield return Wait.Seconds(0.2f);
        sfx.PlayOnce(clips.Shine);

        yield return Wait.Seconds(1);
        expo.Hide();
    }
}
