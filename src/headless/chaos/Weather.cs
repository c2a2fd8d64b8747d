namespace Lumenfall.Headless.Chaos;

/// <summary>How badly a <see cref="FaultyNetwork"/> behaves.</summary>
internal enum Weather
{
    Calm,

    /// <summary>Every post is answered in the end, so the player must notice nothing but the wait.</summary>
    Rough,

    /// <summary>Posts and replies are lost as well.</summary>
    Storm,
}
