/*
 * Keeps one flag for the privacy answer: agreeing sets it, while refusing sends a reject event
 * through ThirdEvent.
 */
namespace GlintDash.Services;

/// <summary>The privacy-consent vendor, without an SDK in this game: only notes the player's answer.</summary>
public sealed class TessmarManager() : VendorWrapper(sdkType: null)
{
    public static readonly TessmarManager inst = new();

    private bool _hasInitComplete;

    public bool HasInitComplete => _hasInitComplete;

    public void InitOrvalis() => _hasInitComplete = true;

    /// <summary>
    /// A refusal leaves the flag as it was, so one that follows an earlier agreement does not clear
    /// it.
    /// </summary>
    public void DealDialogAgreeResult(bool agree)
    {
        if (agree)
        {
            InitOrvalis();
        }
        else
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_TESSMAR_USER_REJECT_PRIVACY);
        }
    }

    public void ShowPolicyDialog() { }

    public void ShowUserAgreement() { }

    public void ShowPrivacyPolicy() { }
}
