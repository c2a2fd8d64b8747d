namespace Lumenfall.Tools.Content;

/// <summary>Something the game relies on and its loaders do not check. A rule reports what it finds and never throws.</summary>
public interface IContentRule
{
    void Check(GameContent content, Findings findings);
}
