namespace Lumenfall.Library;

/// <summary>Stacks whole groups of sprites over one another by giving them consecutive sort orders, group after group.</summary>
public sealed class SpriteSortingManager : TMonoSingleton<SpriteSortingManager>
{
    private readonly List<Group> groups = [];

    /// <summary>How the sprites within one group are ordered.</summary>
    public enum SortingType
    {
        /// <summary>By the sort orders they had when first pushed.</summary>
        kSpriteOrder,

        /// <summary>By world z, greatest first.</summary>
        kZ,
    }

    /// <summary>Puts the sprites on and below a node under every other group.</summary>
    public void PushFront(Node go, SortingType sortingType = SortingType.kZ)
    {
        groups.Insert(0, GenerateSortingInfo(go, sortingType));
        Sort();
    }

    /// <summary>Puts the sprites on and below a node over every other group.</summary>
    public void PushEnd(Node go, SortingType sortingType = SortingType.kZ)
    {
        groups.Add(GenerateSortingInfo(go, sortingType));
        Sort();
    }

    /// <summary>Gives a group's sprites back the sort orders they had before its first push.</summary>
    public void Pop(Node go)
    {
        foreach (var (sprite, order) in Take(go) ?? []) sprite.SortingOrder = order;
    }

    protected override void Initialize() => groups.Clear();

    private List<Member>? Take(Node root)
    {
        if (groups.Find(group => group.Root == root) is not { } found) return null;
        groups.Remove(found);
        return found.Members;
    }

    private Group GenerateSortingInfo(Node root, SortingType sortingType)
    {
        var members = Take(root)
            ?? root.GetAllInChildren<SpriteRenderer>(includeHidden: true)
                .ConvertAll(sprite => new Member(sprite, sprite.SortingOrder));
        return new Group(root, sortingType switch
        {
            SortingType.kSpriteOrder => [.. members.OrderBy(member => member.RecordedOrder)],
            SortingType.kZ => [.. members.OrderByDescending(member => member.Sprite.Node.Position.Z)],
            _ => members,
        });
    }

    private void Sort()
    {
        int? next = null;
        foreach (var member in groups.SelectMany(group => group.Members).Where(member => member.Sprite.Exists()))
        {
            member.Sprite.SortingOrder = next ?? member.RecordedOrder;
            next = member.Sprite.SortingOrder + 1;
        }
    }

    private sealed record Member(SpriteRenderer Sprite, int RecordedOrder);

    private sealed record Group(Node Root, List<Member> Members);
}
