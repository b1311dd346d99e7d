namespace Vortello.Game;

/// <summary>The emoji on the result of an online-style race: the player's own, and the opponent's made-up answers.</summary>
public sealed class SetOUi : Component
{
    public const string EmojiSheet = "Graphics/emj";
    public const string PlayerBubble = "i", OpponentBubble = "o";

    /// <summary>The emoji that the player sent last.</summary>
    Emoji? eid;

    /// <summary>Whether the opponent has shown an emoji, after which it answers no new one.</summary>
    bool rimoji;

    /// <summary>An emoji button was pressed.</summary>
    public void SetActivite(string id)
    {
        var bubble = Owner[PlayerBubble];
        if (Codes.Read<Emoji>(id) is not { } emoji || (bubble.IsShown && emoji == eid))
            return;

        bubble.Hide();
        Show(bubble, emoji);
        eid = emoji;
        if (!rimoji)
            Run(Reply(emoji));
    }

    /// <summary>The opponent has won, and two times in five it says so.</summary>
    public void SendEmoji()
    {
        if (World.Dice.Next(5) >= 3)
            Run(Gloat());
    }

    public void PlaySfx() => Owner["../.."][SetInSfx.ObjectName].Send(nameof(SetInSfx.PlayBend));

    public void SetAds() => Owner.Root.Send(nameof(AppVexEndAd.ZuShowAd));

    IEnumerable<Wait> Reply(Emoji sent)
    {
        yield return Hesitation.OfOpponent(World.Dice);
        var staysSilent = World.Dice.Next(3) == 0;
        if (!staysSilent)
            ShowOpponents(sent == Emoji.Winking ? Emoji.Laughing : Emoji.Winking);
    }

    IEnumerable<Wait> Gloat()
    {
        yield return Hesitation.OfOpponent(World.Dice);
        ShowOpponents(World.Dice.Pick([Emoji.Cool, Emoji.Laughing]));
    }

    void ShowOpponents(Emoji emoji)
    {
        Show(Owner[OpponentBubble], emoji);
        rimoji = true;
    }

    void Show(SceneObject bubble, Emoji emoji)
    {
        bubble.SetPicture(World.Resources.Sheet(EmojiSheet)[(int)emoji]);
        bubble.Show();
    }
}
