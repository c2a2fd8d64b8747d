namespace RZCore.Logic;

/// <summary>One weighted table of outcomes.</summary>
public sealed class RandomTableData(IEnumerable<object> outcomes)
{
    /// <summary>Pairs of weight and outcome, in file order.</summary>
    public IReadOnlyList<KeyValuePair<int, RandomTableTargetData>> probList { get; } =
    [
        .. outcomes
            .Select(outcome => new RandomTableTargetData(PList.Expect<PList>(outcome, "outcome")))
            .Select(target => KeyValuePair.Create(target.prob, target)),
    ];
}
