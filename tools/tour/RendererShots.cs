/*
 * Produces two pictures that exercise the renderer. Take loads the battle scene and shoots it with
 * two screen effects on its main camera, then clears them and shoots again with a Card in the
 * world. The Card owns a render texture that a second camera, aimed at the hero, draws into, and
 * Paint shows that texture among text samples, fill styles and a clipped, turned icon. The
 * portrait camera has to exist before the second shot, or its corner of the card has no hero.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;

namespace Lumenfall.Tools.Tours;

/// <summary>Test cards for the renderer itself: every script, the ways to draw a picture, and the full-screen passes.</summary>
internal sealed class RendererShots : IShotList
{
    public void Take(Tour tour)
    {
        var host = tour.NewWorld();
        host.World.Scenes.Load(ArenaBattleMain.SceneName);
        host.RunFor(2);
        var camera = Camera.Main ?? throw new InvalidOperationException("The battle has no camera.");
        camera.Effects.AddRange(new(ScreenEffect.PixelArt) { Variant = 6 }, new(ScreenEffect.ColorBlindCorrection));
        tour.Shoot("passes");

        camera.Effects.Clear();
        var card = host.World.Shared<Card>();
        var portrait = new Camera { Target = card.Portrait, Background = Color.Clear };
        var chest = GameManager.Instance.Hero.Node.Position + Vector3.UnitY;
        // With the hero at (0, 0, 0), the chest point is (0, 1, 0) and the camera stands at (0, 3,
        // -5), looking slightly down.
        Node.Spawn("Portrait", portrait).At(chest + new Vector3(0, 2, -5)).LookAt(chest);
        tour.Shoot("card");
    }

    private sealed class Card : IFrameSystem, IOverlay
    {
        private static readonly string[] Sentences =
        [
            "Defeat the <color=#ffc93c>stage boss</color> before time runs out to open the next stage. 1.92A → 2.04A ★",
            "시간이 끝나기 전에 <color=#ffc93c>스테이지 보스</color>를 처치하면 다음 스테이지가 열립니다.",
            "時間切れになる前に<color=#ffc93c>「ステージボス」</color>を倒すと、次のステージが開放されます。",
            "在時間結束前擊敗<color=#ffc93c>關卡首領</color>，即可開啟下一個關卡，並獲得豐厚的獎勵。",
            "Đánh bại <color=#ffc93c>trùm của ải</color> trước khi hết giờ để mở khóa ải tiếp theo. NHIỆM VỤ HẰNG NGÀY",
            "กำจัด<color=#ffc93c>บอสประจำด่าน</color>ก่อนหมดเวลาเพื่อปลดล็อกด่านถัดไปและรับรางวัลที่ยิ่งใหญ่กว่าเดิม",
        ];

        public RenderTexture Portrait { get; } = new(300, 300);

        public FramePhase Phase => FramePhase.Layout;

        public void Step(World world)
        {
        }

        public void Paint(IPainter painter)
        {
            var (plain, white, ink) = (Matrix3x2.Identity, new ImageStyle(Color.White), Color.Hex(0x1b1533));
            var text = new TextStyle(30, Color.White) { OutlineColor = ink, OutlineWidth = 3, Wraps = true, IsMarkup = true };
            // The blur is asked for before the first drawing call, so the card's own panel and
            // texts are painted after it.
            painter.Blur(2);
            painter.DrawImage(null, new(25, 25, 700, 1284), plain, new(Color.Hex(0x3b3370).WithAlpha(0.85f)));
            for (int i = 0; i < Sentences.Length; i++)
            {
                // Over the six sentences i % 3 runs 0, 1, 2, 0, 1, 2, so each of these alignments
                // is tried on two scripts.
                var aligned = text with { Horizontal = (Align)(i % 3) };
                painter.DrawText(Sentences[i], new(60, 1170 - i * 125, 630, 120), plain, aligned, 1);
            }

            painter.DrawText("Regular 0123456789", new(60, 500, 630, 40), plain, new(18, Color.White) { IsBold = false }, 1);

            var icon = World.Current.Resources.Require<Sprite>("UI/chest");
            ImageStyle[] styles =
            [
                white, white with { IsGrey = true }, new(Color.White, false, FillMode.Horizontal, 0.6f),
                new(Color.White, false, FillMode.Radial, 0.35f), new(Color.White, false, FillMode.Radial, 0.85f),
            ];
            for (int i = 0; i < styles.Length; i++) painter.DrawImage(icon, new(50 + i * 130, 360, 128, 128), plain, styles[i]);

            painter.DrawImage(Portrait, new(40, 40, 300, 300), plain, white);
            painter.PushClip(new(380, 60, 300, 200));
            // The factors apply from left to right: double, turn, then move. Both rectangles drawn
            // with it are centred on (0, 0), so they turn about their own middle, which lands at
            // (530, 190) inside the clip. The icon becomes 256 units across against a clip 200
            // high, so part of it has to be cut off.
            var turned = Matrix3x2.CreateScale(2) * Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(530, 190);
            painter.DrawImage(icon, new(-64, -64, 128, 128), turned, white);
            painter.DrawText("Clipped 12.4A", new(-200, -30, 400, 60), turned, text, 1);
            painter.PopClip();
        }
    }
}
