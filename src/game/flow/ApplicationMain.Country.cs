/*
 * Settles on one country code from three native answers that arrive as events. ListenForCountry
 * has to hook the handlers before SetCountryCode asks, or an early answer finds no listener. The
 * handlers pass their codes to TakeCountry, where countryCodeType, the rank of the answer held so
 * far, decides whether a new one counts.
 */
using Lumenfall.Native;

namespace Lumenfall.Flow;

// The country code, whose three sources may answer in any order.
public sealed partial class ApplicationMain
{
    private CountryCodeType countryCodeType = CountryCodeType.Nothing;

    /// <summary>The sources, most trusted first.</summary>
    private enum CountryCodeType
    {
        /// <summary>
        /// The order is the ranking: TakeCountry compares these values, and the lower one wins.
        /// </summary>
        Network,
        Sim,
        Device,
        Nothing,
    }

    private static IEnumerable<Wait> SetCountryCode()
    {
        var native = NimbNative.Init();
        native.GetNetworkContryIso();
        native.GetSimCountryIso();
        native.GetDeviceCountryIso();
        yield return Wait.Frame;
    }

    private void ListenForCountry()
    {
        var native = NimbNative.Init();
        native.OnNetworkContryIsoEvent += setNetworkCountryIso;
        native.OnSimCountryIsoEvent += setSimCountryIsoEvent;
        native.OnDeviceCountryIsoEvent += setDeviceCountryIsoEvent;
    }

    private void StopListeningForCountry()
    {
        var native = NimbNative.Init();
        native.OnNetworkContryIsoEvent -= setNetworkCountryIso;
        native.OnSimCountryIsoEvent -= setSimCountryIsoEvent;
        native.OnDeviceCountryIsoEvent -= setDeviceCountryIsoEvent;
    }

    private void setNetworkCountryIso(string code) => TakeCountry(code, CountryCodeType.Network);

    private void setSimCountryIsoEvent(string code) => TakeCountry(code, CountryCodeType.Sim);

    private void setDeviceCountryIsoEvent(string code)
    {
        // Stricter than TakeCountry, which lets an equal rank through: a second device answer does
        // not replace the first.
        if (countryCodeType == CountryCodeType.Nothing) TakeCountry(code, CountryCodeType.Device);
    }

    private void TakeCountry(string code, CountryCodeType source)
    {
        // Sim after Network is dropped, as 1 > 0, while Network after Sim replaces it. An empty
        // code leaves the rank alone, so a weaker source can still fill in.
        if (string.IsNullOrEmpty(code) || source > countryCodeType) return;

        countryCodeType = source;
        NIMBCrashReport.CountryCode = State.CountryCode = code.ToUpperInvariant();
        NIMBCrashReport.SetCustomKeys();
    }
}
