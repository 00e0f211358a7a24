/*
 * Collects a star rating and sends the player to the store page or to a mail. OpenPanel resets the
 * stars and locks the button, StarClick stores the verdict and unlocks it, and RateUs acts on it.
 * The popup shows and hides itself and is not on the menu's stack.
 */
using Quelvaris.Engine.UI;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>Asks for a rating: five stars lead to the store's page, fewer to a feedback mail.</summary>
internal sealed partial class PopupRate : Group
{
    private const int StarCount = 5;

    private bool isGreateUser;

    public PopupRate()
    {
        IsVisible = false;
        // Must come before Layout, which uses the button.
        btnRate = new ActionButton("Rate", Tone.Gold, RateUs);
        Add(Layout());
    }

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public void OpenPanel()
    {
        IsVisible = true;
        txtInfor.Term = "RATEGOOD";
        // Stays disabled until a star is tapped, so the button cannot send a verdict left from an
        // earlier opening.
        btnRate.IsEnabled = false;
        LightStars(0);
    }

    public void StarClick(int idStar)
    {
        // The index starts at zero: 4 is the fifth star and counts as good, 3 means four stars and
        // does not.
        isGreateUser = idStar == StarCount - 1;
        txtInfor.Term = isGreateUser ? "RATEGOOD" : "RATEBAD";
        // A lower rating is remembered at the tap, even if no mail follows. Five stars are
        // remembered only in RateUs, so closing the popup first leaves the answer unrecorded.
        if (!isGreateUser)
            RememberAnswer();
        LightStars(idStar + 1);
        btnRate.IsEnabled = true;
    }

    public void RateUs()
    {
        ClosePanel();
        if (isGreateUser)
            RememberAnswer();
        Hub.Platform.Device.OpenLink(isGreateUser ? StorePage() : FeedbackMail());
    }

    public void ClosePanel() => IsVisible = false;

    protected override void OnCreate() => World.Publish(this);

    /// <summary>
    /// Empty when no store address is configured; the mail below follows the same rule.
    /// </summary>
    private static string StorePage() =>
        Hub.config.storeAddress.Length > 0 ? Hub.config.storeAddress + Hub.config.applicationId : "";

    private static string FeedbackMail()
    {
        // Escaped because spaces and signs such as & would otherwise break the mailto query.
        string subject = MyEscapeURL("Feedback Quelvaris-Version " + Hub.Platform.Version);
        string body = MyEscapeURL("Please send us your feedback to make game better!");
        return Hub.config.feedbackMail.Length > 0 ? $"mailto:{Hub.config.feedbackMail}?subject={subject}&body={body}" : "";
    }

    private static void RememberAnswer()
    {
        ObjectPooling.Preferences.SetInt(StaticValue.RateUs, 1);
        ObjectPooling.Preferences.Flush();
    }

    private void LightStars(int count)
    {
        // A count of 3 shows indexes 0 to 2 and hides 3 and 4; 0 hides all.
        for (int i = 0; i < StarCount; i++)
            imgStar[i].IsShown = i < count;
    }
}
