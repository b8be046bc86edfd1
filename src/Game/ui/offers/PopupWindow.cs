/*
 * Turns the message that arrives after opening into one of two views on the same frame. A
 * GAME_IDLE_AD_GAIN pickup goes to compAdIncentive, which runs the offer from there and closes
 * this window itself. GAME_IDLE_POWER reveals compMessage, whose button closes the window and
 * sends GAME_IDLE_AD_OVER. Both listeners last from OnInit to Dispose.
 */
using GlintDash.UI.Idle;

namespace GlintDash.UI;

/// <summary>
/// Presents what the message that follows its opening asks for: an ad pickup's offer, or a call to rest.
/// </summary>
public sealed class PopupWindow : PausingWindow
{
    private UIPopupFrame _uiPanel = null!;

    private UISquareButton RefillButton => _uiPanel.compMessage.btnRefill;

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.GAME_IDLE_AD_GAIN, OnDisplayAdGain);
        Message.RemoveListener(MsgType.GAME_IDLE_POWER, OnDisplayPower);
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIPopupFrame)Content!;
        RefillButton.Clicked += _ =>
        {
            Close();
            Message.Send(MsgType.GAME_IDLE_AD_OVER);
        };
        Message.AddListener(MsgType.GAME_IDLE_AD_GAIN, OnDisplayAdGain);
        Message.AddListener(MsgType.GAME_IDLE_POWER, OnDisplayPower);
    }

    private void OnDisplayAdGain(object? obj)
    {
        if (obj is AdGainTrigger pickup)
        {
            _uiPanel.compAdIncentive.UpdateDisplay(pickup);
            _uiPanel.tlAdIncentive.Play();
        }
        else
        {
            // With no pickup in the payload, null included, there is nothing to offer.
            Close();
        }
    }

    private void OnDisplayPower(object? obj)
    {
        // The button's style page doubles as the mark that the message is already up, so a
        // repeated message starts no second timer.
        if (RefillButton.ctrlStyle.Page == UISquareButton.RefillStyle)
        {
            return;
        }

        _uiPanel.compMessage.Visible = true;
        RefillButton.ctrlStyle.Page = UISquareButton.RefillStyle;
        // If AdLabor has something to play, the button stays hidden for 1 second, until
        // ItstJoinGame has been called.
        RefillButton.Visible = !AdLabor.IsAvaiablePlayItstJoin();
        if (!RefillButton.Visible)
        {
            this.After(1, () =>
            {
                AdLabor.ItstJoinGame();
                RefillButton.Visible = true;
            });
        }
    }
}
