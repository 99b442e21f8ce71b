namespace Mainspring.Game.Framework.Adverts;

/// <summary>An advertising service. It calls every listener on the game's thread.</summary>
public interface IAdNative
{
    void LoadRewardVideoAd(AdSlot slot, IRewardVideoAdListener listener);
}
