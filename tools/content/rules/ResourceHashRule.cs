using Lumenfall.Library;

namespace Lumenfall.Tools.Content;

/// <summary>The resource cache knows a path only by its hash, so no two paths may share one.</summary>
internal sealed class ResourceHashRule : IContentRule
{
    public void Check(GameContent content, Findings findings)
    {
        foreach (var sameHash in content.Resources.Paths.Order(StringComparer.Ordinal).GroupBy(path => TextHash.Of(path)))
            findings.In("Resources").Require(sameHash.Count() == 1, $"{string.Join(" and ", sameHash)} share a hash");
    }
}
