/*
 * Supplies the string keys by which animations are addressed, so that callers share one spelling.
 * Nearly all the constants take their text from their own identifier through nameof, so renaming a
 * constant changes the key itself. Two members build their keys at run time instead: a list of
 * numbered quest animations, and a lookup that turns a tile count into one of the Life keys.
 */
namespace Lumenfall.Core;

/// <summary>Keys of well-known animation states and parameters. The animator goes by name, so each is its name.</summary>
public static class AnimatorHash
{
    /// <summary>
    /// Written out because the key has an underscore that the identifier lacks, so renaming the
    /// constant leaves this key as it is.
    /// </summary>
    public const string PopupClose = "Popup_Close";
    public const string End = nameof(End);
    public const string Start = nameof(Start);
    public const string End2 = nameof(End2);
    public const string Start2 = nameof(Start2);
    public const string End3 = nameof(End3);
    public const string Start3 = nameof(Start3);
    public const string Touch = nameof(Touch);
    public const string Idle = nameof(Idle);
    public const string Idle2 = nameof(Idle2);
    public const string Idle3 = nameof(Idle3);
    public const string Alert = nameof(Alert);
    public const string Action = nameof(Action);
    public const string Destroy = nameof(Destroy);
    public const string Open = nameof(Open);
    public const string Open2 = nameof(Open2);
    public const string Open3 = nameof(Open3);
    public const string Close = nameof(Close);
    public const string Tiyong = nameof(Tiyong);
    public const string Life0 = nameof(Life0);
    public const string Life1 = nameof(Life1);
    public const string Life2 = nameof(Life2);
    public const string Life3 = nameof(Life3);
    public const string Life4 = nameof(Life4);
    public const string Life5 = nameof(Life5);
    public const string Life6 = nameof(Life6);
    public const string ReadyItemLineClear = nameof(ReadyItemLineClear);
    public const string ReadyItemHammer = nameof(ReadyItemHammer);
    public const string ReadyItemDoubleUp = nameof(ReadyItemDoubleUp);
    public const string ReadyItemHammerPowerUp = nameof(ReadyItemHammerPowerUp);
    public const string ReadyItemLineClearPowerUp = nameof(ReadyItemLineClearPowerUp);
    public const string ReadyItemTripleUp = nameof(ReadyItemTripleUp);
    public const string Appear = nameof(Appear);
    public const string Clear = nameof(Clear);
    public const string Left = nameof(Left);
    public const string Right = nameof(Right);
    public const string Up = nameof(Up);
    public const string Down = nameof(Down);
    public const string Point = nameof(Point);
    public const string Surprise = nameof(Surprise);
    public const string Happy = nameof(Happy);
    public const string Annoying = nameof(Annoying);
    public const string Irritate = nameof(Irritate);
    public const string Angry = nameof(Angry);
    public const string Question = nameof(Question);
    public const string Enjoy = nameof(Enjoy);
    public const string Move = nameof(Move);
    public const string Stop = nameof(Stop);
    public const string Close_Idle = nameof(Close_Idle);

    /// <summary>
    /// Built once, when the class is initialised, and in number order: index 0 holds
    /// QuestAnimation_1 and index 9 holds QuestAnimation_10.
    /// </summary>
    public static IReadOnlyList<string> QuestAnimations { get; } =
        [.. Enumerable.Range(1, 10).Select(n => $"QuestAnimation_{n}")];

    /// <summary>
    /// The name is put together from the number, so the range must stay in step with the Life
    /// constants above: 3 gives Life3, while 0, -1 and 7 all give Life0.
    /// </summary>
    public static string GetAnimatorHashByCount(int tileCount) => tileCount is >= 1 and <= 6 ? $"Life{tileCount}" : Life0;
}
