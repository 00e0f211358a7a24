/*
 * Shows the player's profile on the home strip and on the profile panel from one source,
 * Hub.ProfileData. Handlers that change the profile write to that record first and then call
 * SetInfor, which reads it afresh and fills both places. The avatar picker works through the same
 * record: it writes its choice there and raises an event, to which this panel answers with
 * SetInfor.
 */
using Quelvaris.Engine.Localization;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.User;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Profile;

/// <summary>The profile screen and its strip on the home screen: the player's name, avatar, country and points.</summary>
internal sealed partial class ProfileController : PanelBase
{
    public static ProfileController THIS => World.Current.Get<ProfileController>();

    public override bool KeepsTopBar => true;

    private static ProfileData Profile => Hub.ProfileData;

    private static ScrollController cgChooseAvatar => ScrollController.THIS;

    private PopupRename cgRename => World.Get<PopupRename>();

    /// <summary>
    /// Call it after a change to the profile, since nothing here watches the record. The idle
    /// figure is loaded only while the panel is visible, so the home strip can be refreshed without
    /// it.
    /// </summary>
    public void SetInfor()
    {
        CharacterGeneralData avatar = Hub.DataOf(Profile.indexAvatar);
        imgAvatar.Picture = imgAvatarProfile.Picture = Hub.GetAvatarById(Profile.indexAvatar);
        txtHomeUserName.Text = txtUserName.Text = Profile.strUserName;
        txtHomeCharacterName.Text = avatar.realName;
        txtPvpPoint.Text = Profile.pvpPoint.InDigits();
        txtVersusPoint.Text = Profile.versusPoint.InDigits();
        txtTournamentPoint.Text = Profile.tournamentPoint.InDigits();
        txtTeamFightPoint.Text = Profile.teamFightPoint.InDigits();
        toggleCountry.Choose((int)Profile.enumCountry);
        if (IsVisible)
            ObjectPooling.LoadSkeletonIdle(figure, avatar.assetReferenceIdle);
    }

    /// <summary>The choice is written with the next save of the profile.</summary>
    public void ToggleCountryClick(int index)
    {
        PlayClick();
        Profile.enumCountry = (Country)index;
        SetInfor();
    }

    /// <summary>
    /// A name that is blank after trimming leaves the stored name as it was, but the popup closes
    /// in both cases.
    /// </summary>
    public void ConfirmRename()
    {
        string name = cgRename.txtInputFieldName.Text.Trim();
        if (name.Length > 0)
        {
            Profile.strUserName = name;
            Hub.SaveProfileData();
            SetInfor();
        }

        Menu.BackClick();
    }

    public void ClickProfile()
    {
        PlayClick();
        if (IsVisible)
            return;
        // Opened before SetInfor, which loads the figure only when IsVisible is true.
        OpenPanel(PanelKind.Panel, isHidePrevPanel: false);
        SetInfor();
    }

    public void ClickChooseAvatar()
    {
        PlayClick();
        cgChooseAvatar.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
    }

    public void ClickRename()
    {
        PlayClick();
        cgRename.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
    }

    protected override void OnFirstFrame()
    {
        SetInfor();
        // The event's argument can be ignored because the picker has already written the new
        // avatar to the profile.
        cgChooseAvatar.onSelectedChangeDelegate += _ => SetInfor();
    }
}
