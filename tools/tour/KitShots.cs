/*
 * Builds sample pages from the Kit's pieces and shoots them without launching the game or loading
 * an account. Controls, Items and Battle each return a page, and Take hangs it on a canvas of one
 * shared root. The values on the pages are made up, and the buttons do nothing. After the pages
 * come the manager's own message, toast and loading screens.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.UI;

namespace Lumenfall.Tools.Tours;

/// <summary>A gallery of the pieces that screens are made of.</summary>
internal sealed class KitShots : IShotList
{
    private const string Gold = "RewardIcons/101", Gem = "RewardIcons/102";

    public void Take(Tour tour)
    {
        var host = tour.NewWorld();
        // No rig starts the game here, so the managers that the interface uses are created by hand
        // before the first page.
        LogicDataManager.Create();
        var ui = UIManager.Create();
        var root = UIRoot.Build(new UIMessagePopup());
        root.SetParent(null);
        ui.InitUI(SceneType.kGame);

        Show("controls", Controls());
        Show("items", Items());
        // Added directly and not through Show, so it is never destroyed and stays behind the
        // message and loading shots.
        root.Find(UIRoot.HudCanvas)?.With(Battle());
        Shoot("sheet");
        ui.OpenErrorMessage("Login", "timed out", "", null);
        ui.ShowToastMessage("ui.notnow", position: new(0, 330, 0));
        Shoot("message");
        // Closed, and given a second to go, so that the message is not in the loading picture.
        ui.Close(UIType.kMessagePopup);
        host.RunFor(1);
        ui.OnLoadingActive(true);
        Shoot("loading");

        // Destroys each page after its shot, so the next one has the popup canvas to itself.
        void Show(string name, Node page)
        {
            page.SetParent(root.Find(UIRoot.PopupCanvas));
            Shoot(name);
            page.Destroy();
        }

        void Shoot(string name)
        {
            host.RunFor(0.8);
            tour.Shoot(name);
        }
    }

    /// <summary>
    /// The pieces hand back their changeable parts through out parameters, which are filled in once
    /// the page is built. The button grid goes through the enum's values, so a new style appears in
    /// it by itself.
    /// </summary>
    private static Node Controls()
    {
        var page = Kit.Popup("ui.upgrade", Nothing,
            Kit.Tabs(out _, _ => { }, "ui.summon.weapon", "ui.summon.shield", "ui.summon.rune"),
            Kit.Grid(3, 200, Theme.ButtonHeight,
                [.. Enum.GetValues<ButtonStyle>().Select(style => Kit.Button($"{style}", "ui.button.obtain", style, Nothing))])
                .With(Price(null, Gem, "1,500"), Price("ui.upgrade", Gold, "86.1A").With(Kit.Badge(out var badge))),
            Kit.Row(
                Kit.IconButton("Add", "plus", ButtonStyle.Confirm, Nothing),
                Kit.IconButton("Help", "help", ButtonStyle.Quiet, Nothing),
                Kit.Tag(Kit.Label("ui.button.free", Theme.Small), Theme.Danger)),
            Kit.Field("Name", out var field, "ui.list.empty"),
            Kit.Gauge(out var gauge, Theme.Accent, Kit.Text("70%", Theme.Small)),
            Kit.Divider(),
            Kit.List(out var list, StatRow).Height(280));
        (gauge.Value, field.Text) = (0.7f, "Wanderer");
        // The gauge's "70%" is a plain text and does not follow the value of 0.7 set above; change
        // both together.
        badge.SetActive(true);
        // Twenty rows are far more than a height of 280 can hold, so the list is seen overflowing.
        // The empty action leaves each row as StatRow made it.
        list.Refill<Node>(20, (_, _) => { });
        return page;
    }

    private static Node Items()
    {
        var page = Kit.Popup("ui.reward", Nothing,
            Kit.List(out var cells, () => new ItemFrame(), Kit.Grid(4, 140, 140)).Height(470),
            Kit.List(out var empty, StatRow).Height(240),
            Kit.Row(
                Kit.Button("Cancel", "ui.button.cancel", ButtonStyle.Secondary, Nothing),
                Kit.Button("OK", "ui.button.okay", ButtonStyle.Confirm, Nothing)));
        // Twelve cells fill three rows of four. Pictures alternate, and the second argument runs
        // from 0 to 6 and starts again, so cell 8 gets 1.
        cells.Fill(Enumerable.Range(0, 12), (cell, i) =>
            cell.Show(Kit.Sprite(i % 2 == 0 ? "sword" : Gem), i % 7, $"x{i + 1}", "S"));
        // The last three cells carry the finger, the lock and the done mark. They exist only after
        // Fill, and the indexes depend on its count of twelve.
        cells[9].Node.With(Kit.Finger(out var finger));
        cells[10].Node.With(Kit.Lock(out _, Kit.Text("Lv.40", Theme.Small)));
        cells[11].Node.With(Kit.Done(out var done));
        finger.SetActive(true);
        done.SetActive(true);
        // Filled with no rows, to show how an empty list looks beside a full one.
        empty.Refill<Node>(0, (_, _) => { });
        return page;
    }

    /// <summary>
    /// Imitates the battle screen on a flat colour. The gauge is set to 0.03 to show how it draws
    /// when almost empty.
    /// </summary>
    private static Node Battle()
    {
        var page = Kit.Solid(Color.Hex(0x74c05a)).Cover().With(
            Kit.Row(Kit.Balance(Gold, out var gold), Kit.Balance(Gem, out var gems)).Pin(Anchor.TopRight, -20, -20),
            Kit.Row(Kit.Gauge(out var gauge, Theme.Confirm).Width(400)).Pin(Anchor.Top, 0, -100),
            Kit.Column(
                Kit.MenuButton("Mail", "mail", "ui.reward", Nothing),
                Kit.MenuButton("Tower", "tower", "ui.enter", Nothing)).Gap(24).Pin(Anchor.TopLeft, 16, -200),
            Kit.Sheet(
                Kit.Label("ui.upgrade", Theme.Title.In(Theme.Accent)),
                Kit.CloseButton(Nothing).Size(56),
                Kit.Scroll(Kit.Column(StatRow(), StatRow(), StatRow(), StatRow(), StatRow()).Gap(8)).Fill())
                .Height(520).Pin(Anchor.Bottom).FillWidth());
        (gold.Text, gems.Text, gauge.Value) = ("1.25B", "3,200", 0.03f);
        return page;
    }

    /// <summary>
    /// Builds a new card on every call, as the lists use it as their row factory and a node can
    /// hang in only one place.
    /// </summary>
    private static Node StatRow() => Kit.Card(
        Kit.Well(Kit.Icon("sword", 60)).Size(84),
        Kit.Column(Kit.Label("ui.equip", Theme.Heading.Left()), Kit.Text("1.92A → 2.04A", Theme.Small.Left().In(Theme.Good)))
            .Gap(2).FillWidth(),
        Price(null, Gold, "86.1A").Width(190));

    /// <summary>
    /// The amount's text is reachable only through the out parameter, so it is set after the button
    /// is made.
    /// </summary>
    private static Node Price(string? captionKey, string icon, string price)
    {
        var button = Kit.PriceButton("Buy", captionKey, Kit.Amount(icon, out var amount), ButtonStyle.Confirm, Nothing);
        amount.Text = price;
        return button;
    }

    /// <summary>
    /// The action for buttons that must have one but are never pressed here.
    /// </summary>
    private static void Nothing()
    {
    }
}
