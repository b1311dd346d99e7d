namespace Vortello.Game;

/// <summary>The shop: card packs for diamonds, golden eggs for coins, and some of each for a video.</summary>
public sealed partial class ShopManager : Component, ITakesBackKey
{
    /// <summary>The sheet of small icons: 0 a diamond, 1 a coin, 3 an egg.</summary>
    public const string IconsPath = "Graphics/shop/si";

    /// <summary>How the shop's last video ended, until its prize is given.</summary>
    public static VideoResult videoad;

    /// <summary>The tab in front.</summary>
    ShopTab pageId;

    /// <summary>Whether the shop last handed over to a prize's page, and so comes back on the same tab.</summary>
    bool gonePage;

    /// <summary>The holder of the slots "0" to "3". The tab buttons stand beside it.</summary>
    public required SceneObject items { get; init; }

    /// <summary>The pictures of the tab buttons.</summary>
    public required (Picture Chosen, Picture Other) imges { get; init; }

    /// <summary>The box that says what the player is short of.</summary>
    public required SceneObject warbox { get; init; }

    /// <summary>The wrapper of the rewarded videos.</summary>
    public required SceneObject ads { get; init; }

    SceneObject Router => Owner[".."];

    /// <summary>While the shop leaves or a video's prize is on its way, a press could part the player from that prize.</summary>
    bool IsBusy =>
        Owner.IsIn(TravelStates.Go) || ads.Get<AppVexRewardAd>().watchState is WatchState.Shop or WatchState.ShopRewarded
        || videoad == VideoResult.ShopWatched || granting is { IsRunning: true };

    public void SetActivite(string id)
    {
        switch (Codes.Read<ShopCode>(id))
        {
            case ShopCode.Back:
                OnBackKey();
                break;
            case ShopCode.CloseTip:
                Owner["pock"].Hide();
                break;
            case >= ShopCode.FirstSlot and <= ShopCode.LastSlot and var slot when !IsBusy:
                PressSlot((int)slot);
                break;
        }
    }

    public void OnBackKey()
    {
        Owner.PlayMenuCue(nameof(MenuSfx.BackSfx));
        if (MainUiManager.uiType == PageNumber.Shop && !IsBusy)
            Owner.Play(TravelStates.Go);
    }

    /// <summary>The shop's leave clip has ended.</summary>
    public void ClosePage()
    {
        gonePage = false;
        Owner.TellRouter(MenuCode.BackFromShop);
    }

    protected override void OnEnable()
    {
        MainUiManager.uiType = PageNumber.Shop;
        if (warbox.IsShown)
        {
            warbox.Hide();
            Owner[SetUps.ObjectName].Send(nameof(SetUps.GemsUpdate));
        }
        else if (!gonePage)
            PressTab(ShopTab.Packs);

        ChangePage();
    }

    protected override void OnFrame()
    {
        eggCountdown?.PassFrame();
        if (videoad != VideoResult.ShopWatched)
            return;

        videoad = VideoResult.None;
        GrantVideoPrize();
    }
}
