namespace Lumenfall.Tools.Tours;

/// <summary>A series of pictures. The tour finds every such class and calls it by its name: <c>ShopShots</c> is "shop".</summary>
public interface IShotList
{
    void Take(Tour tour);
}

/// <summary>Pictures of the game's screens, which "check-screens" also proofreads in every language.</summary>
public interface IScreenShotList : IShotList;
