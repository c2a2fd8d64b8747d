using System.Globalization;
using System.Text;

namespace Lumenfall.Net;

/// <summary>Writes the link that starts a mail to customer service.</summary>
public static class SupportMail
{
    private const string StoreName = "Google";
    private const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    public static string Link(string playerId)
    {
        var device = World.Current.Host.Device;
        var subject = $"[QM][{Texts.Get("ui_popup_option_cs_mailtitle_error")}]";
        var body = Texts.Format("ui_popup_option_cs_mailmessage",
            StoreName, playerId, ApplicationMain.ClientVersion, device.OperatingSystem, device.Model, device.Id);
        return $"mailto:{ClientSettings.Current.SupportMail}?subject={EscapeURL(subject)}&body={EscapeURL(body)}";
    }

    /// <summary>Percent-escapes the UTF-8 bytes of a text. A blank becomes "%20", since mail programs keep a plus sign.</summary>
    public static string EscapeURL(string text) => string.Concat(Encoding.UTF8.GetBytes(text).Select(unit =>
        (char)unit is > ' ' and <= '~' and var plain && !Reserved.Contains(plain)
            ? plain.ToString()
            : "%" + unit.ToString("x2", CultureInfo.InvariantCulture)));
}
