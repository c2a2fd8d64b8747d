namespace Lumenfall.Services;

/// <summary>Lends out the studios that take live pictures of characters, and uses closed ones again.</summary>
public sealed class RenderTextureManager : TMonoSingleton<RenderTextureManager>
{
    private static readonly Vector3 FarFromTheBattle = new(10000, 0, 0);

    /// <summary>Far enough that no camera sees its neighbour's model.</summary>
    private static readonly Vector3 DistanceBetweenStudios = new(20, 0, 0);

    private readonly List<OrskRenderStudio> studios = [];

    /// <summary>Every studio made so far, oldest first.</summary>
    public IReadOnlyList<OrskRenderStudio> OrskModelParentList => studios;

    /// <summary>A studio that shows a costume holding two items. The borrower closes it.</summary>
    public OrskRenderStudio GetOrskModelRawImage(int orskModelNum, int rightItemID, int leftItemID) =>
        (studios.Find(studio => !studio.Node.IsActiveSelf) ?? AddStudio())
            .CreateOrskStudio(orskModelNum, rightItemID, leftItemID);

    public void CloseOrskStudio(OrskRenderStudio? activeStudio) => activeStudio.OrNull()?.Node.SetActive(false);

    protected override void Initialize()
    {
    }

    private OrskRenderStudio AddStudio()
    {
        var studio = new OrskRenderStudio();
        studio.Node.Named(FormattableString.Invariant($"OrskStudio #{studios.Count + 1}"))
            .At(FarFromTheBattle + studios.Count * DistanceBetweenStudios).SetParent(Node);
        studios.Add(studio);
        return studio;
    }
}
