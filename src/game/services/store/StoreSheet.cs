/*
 * Shows a product's title and price on a sheet pinned to the bottom of the screen, and tells the
 * caller whether the player confirmed. Open only constructs the sheet; the constructor presents it
 * at once. Confirm answers true and Cancel answers false by way of Dismiss, and both end in
 * Answer, which takes the sheet down and runs the callback.
 */
namespace Lumenfall.Services;

/// <summary>Stands in for the store's payment sheet, and says that no money is charged.</summary>
public sealed class StoreSheet : StandInSheet
{
    private readonly Action<bool> answered;

    private StoreSheet(StoreProduct product, Action<bool> answered)
    {
        this.answered = answered;
        Present(
            Kit.Dimmer().Tinted(Theme.Shade.WithAlpha(0.4f)),
            Kit.Column(
                Kit.Label("store.title", Theme.Title.In(Theme.Accent)),
                Kit.Card(
                    Kit.Icon("shop", 96),
                    Kit.Text(product.Title, Theme.Heading.Left()).FillWidth(),
                    Kit.Text(product.PriceText, Theme.Title)).Padding((20, 16, 28, 20)),
                Kit.Row(Kit.Icon("info", 52), Kit.Label("store.note", Theme.Paragraph.Left().In(Theme.DimText)).FillWidth())
                    .Gap(18),
                Kit.Row(
                    Kit.Button("Cancel", "ui.button.cancel", ButtonStyle.Quiet, Dismiss).Width(320),
                    Kit.Button("Confirm", "store.confirm", ButtonStyle.Confirm, () => Answer(true)).Width(320)).Gap(24))
                .Skin(Skins.Sheet).Gap(26).Padding((40, 36, 40, 48)).Pin(Anchor.Bottom).FillWidth());
    }

    /// <param name="product">What is on sale.</param>
    /// <param name="answered">Told whether the player confirmed.</param>
    public static StoreSheet Open(StoreProduct product, Action<bool> answered) => new(product, answered);

    /// <summary>
    /// Dismissing counts as a refusal, so the caller hears false instead of nothing.
    /// </summary>
    protected override void Dismiss() => Answer(false);

    private void Answer(bool isConfirmed)
    {
        // Comes before the callback, so that an exception thrown there cannot leave the sheet up.
        Node.Destroy();
        answered(isConfirmed);
    }
}
