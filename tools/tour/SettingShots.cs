/*
 * Shoots the settings popup and the dialogs reached from it, then the account recovery dialog of a
 * fresh start. Each call of the local Shoot taps its way from the screen that the last call left
 * open, so the calls cannot be reordered without changing their paths.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI.Settings;

namespace Lumenfall.Tools.Tours;

/// <summary>The settings and the account's dialogs.</summary>
internal sealed class SettingShots : IScreenShotList
{
    public void Take(Tour tour)
    {
        var rig = tour.NewRig().Play(SampleAccounts.MidGame);
        rig.ClosePopups();
        Shoot(nameof(UISettingPopup), "SettingButton", "UISettingPopup/Vibe");
        Shoot(nameof(UIUserInfoPopup), "UISettingPopup/Account");
        Shoot(nameof(UICouponPopup), "UIUserInfoPopup/Close", "UISettingPopup/Coupon");
        Shoot($"{nameof(UISettingPopup)}-delete", "UICouponPopup/Close", "UISettingPopup/Delete");
        Shoot(nameof(UILanguagePopup), "UIMessagePopup/Cancel", "UISettingPopup/Language");
        Shoot(nameof(UINicknamePopup), "UILanguagePopup/Close", "UISettingPopup/Close", "NicknameButton");

        // The id has to be read before the restart, because it is typed into the recovery dialog
        // of the new, empty data folder.
        var id = rig.User.UserProperty.userID ?? "";
        rig.RestartInNewDataFolder();
        rig.Launch();
        rig.WaitForTitle();
        rig.Host.Tap("Recover");
        rig.Host.RunFor(0.5);
        rig.Host.Type("UIRecoverPopup/ID", id);
        Shoot(nameof(UIRecoverPopup));

        void Shoot(string name, params string[] taps)
        {
            // With no taps given, the picture is taken of the screen as it stands.
            foreach (var control in taps)
            {
                rig.TapWhenReady(control);
                rig.Host.RunFor(0.5);
            }

            tour.Shoot(name);
        }
    }
}
