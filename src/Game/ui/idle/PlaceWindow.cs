/*
 * Drives the idle HUD. OnInit fills the purse, wires the buttons, registers the widgets that cover
 * the screen and subscribes the message handlers; Dispose takes back the listeners and the
 * covering widgets. The handlers tell their cases apart by the payload's type, so a payload of
 * another type, null included, means either hide or do nothing. The true coin count comes from
 * IdleInfoManager, while _lastCount follows what the purse shows.
 */
using GlintDash.UI.Idle;

namespace GlintDash.UI;

/// <summary>The idle HUD. It holds no state of the game: all that it shows comes in over the message bus.</summary>
public sealed class PlaceWindow : WindowExtend
{
    public const string MoneyEffect = "Prefabs/MoneyFX";

    private const float MachinePanelShownY = 100;
    private const float MachinePanelHiddenY = -340;

    /// <summary>
    /// Dispose needs these same delegates to unsubscribe, above all that of the SellTip, which is
    /// kept nowhere else. Starting empty, both arrays let Dispose run even if OnInit has not.
    /// </summary>
    private (MsgType Id, Action<object?> Listener)[] _listeners = [];
    private Widget[] _covering = [];
    private UIPlaceFrame _uiPanel = null!;
    private UIStuffItemContainer _purse = null!;
    private Template? _costFX;
    private Tween _moneyCounTween;
    /// <summary>
    /// During a tween this lies between the old amount and the new, so the next tween starts from
    /// the number on the screen.
    /// </summary>
    private int _lastCount;
    private bool _isShowTip;
    private bool _isShowCostFX;
    private bool _isShowPorperty;

    public PlaceWindow() => fitType = FitScreen.FullScreen;

    private static int Coins => IdleInfoManager.Inst.GetKnapsack(StuffType.Money);


    public override void Dispose()
    {
        Array.ForEach(_listeners, static each => Message.RemoveListener(each.Id, each.Listener));
        HudCover.Remove(_covering);
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIPlaceFrame)Content!;
        _costFX = Resources.Load<Template>(MoneyEffect);
        _purse = (UIStuffItemContainer)_uiPanel.lstStuff.AddFromPool(UIStuffItemContainer.URL);
        ShowCoins(Coins);

        _uiPanel.btnHat.Visible = false;
        _uiPanel.btnHat.Clicked += _ => WindowManager.Open(WindowId.HAT);
        _uiPanel.btnSetting.Clicked += _ =>
        {
            SoundCache.Play(SoundCache.buttonClick);
            WindowManager.Open(WindowId.IDLE_SETTINGS);
        };
        // The click's argument is no UpgradablePropertySO, so the handler takes it as the order to
        // close.
        _uiPanel.compProperties.btnClose.Clicked += OnPropertyDisplay;
        _uiPanel.compUnlockMap.onBtnClick = CollectSoldGoods;

        // What stands over the factory's picture, which its floating signs keep out from under.
        _covering =
        [
            _uiPanel.btnSetting, _uiPanel.btnHat, _uiPanel.btnClearStack, _uiPanel.compCircle0, _uiPanel.compCircle1,
            _uiPanel.compDoubleCoins, _uiPanel.compAdCountdown, _uiPanel.lstStuff,
        ];
        HudCover.Add(_covering);

        _listeners =
        [
            (MsgType.GAME_IDLE_STUFF_COST, OnStuffCost),
            (MsgType.GAME_IDLE_MACHINE_TIPS, OnMachineTips),
            (MsgType.GAME_IDLE_UNLOCK_MACHINE, new SellTip(_uiPanel.compSellTip).OnUnlockMachine),
            (MsgType.GAME_IDLE_UNLOCK_MAP, OnUnlockMap),
            (MsgType.GAME_IDLE_ADCOUNTDOWN, OnAdCountdown),
            (MsgType.GAME_IDLE_PORPERTY_DISPLAY, OnPropertyDisplay),
            (MsgType.GAME_IDLE_PLAYER_POSITION, OnPlayerPosition),
            (MsgType.GAME_IDLE_BUFF_COUNTDOWN, OnBuffCountdown),
        ];
        Array.ForEach(_listeners, static each => Message.AddListener(each.Id, each.Listener));

        // Both wait for the scene's start steps, so that the doctor and the money desk are there to hear them.
        this.After(0, () => OnUnlockMap(MapManager.UnpaidGoods));
        this.After(0, _uiPanel.compDoubleCoins.Begin);
    }

    private void ShowCoins(int count)
    {
        _lastCount = count;
        _purse.itemComp.ShowCount(HandyTools.TransUnit(count));

        // The purse's coin moves with the length of its count, and the coins of a sale fly to it.
        Picture coin = _purse.itemComp.imgIcon;
        Graph end = _uiPanel.posEnd;
        // Half the size of posEnd is taken off so that its centre, not its corner, lands on the
        // centre of the coin.
        Vector2 centre = end.Parent!.RootToLocal(coin.LocalToRoot(coin.Size / 2)) - end.Size / 2;
        (end.X, end.Y) = (centre.X, centre.Y);
    }

    private void OnStuffCost(object? payload)
    {
        // The share of the way is tweened, not the count: a float cannot hold a large purse exactly.
        _moneyCounTween.Stop();
        (int from, int to) = (_lastCount, Coins);
        // From 100 to 300 coins, a share of 0.25 shows 150, and a share of 1 gives exactly 300.
        // Equal counts need no tween.
        if (from != to)
        {
            _moneyCounTween = this.TweenValue(0, 1, 0.2f, share => ShowCoins((int)double.Lerp(from, to, share)));
        }

        // False shakes the purse, unless it is shaking already. StuffType.Money instead sends
        // coins to the machine panel, if that is up.
        if (payload is false && !_purse.tlNoEnough.IsPlaying)
        {
            _purse.tlNoEnough.Play();
        }
        else if (payload is StuffType.Money && _isShowTip && !_isShowCostFX)
        {
            // Payments that arrive while the effect is flying start no second one; its end clears
            // the flag.
            _isShowCostFX = true;
            _uiPanel.eftOutput.PlayToward(_uiPanel.compUpgrade.eftEnd, _costFX, 0.1f, () => _isShowCostFX = false);
        }
    }

    private void OnBuffCountdown(object? payload)
    {
        if (payload is AdGainBuff buff)
        {
            // A buff that is already counting restarts on its own circle, and a new one takes the
            // first hidden circle. If other buffs hold both, nothing changes.
            UICircleCountdownComp[] circles = [_uiPanel.compCircle0, _uiPanel.compCircle1];
            (Array.Find(circles, each => each.IsCounting(buff))
                ?? Array.Find(circles, each => !each.Visible))?.CountDown(buff);
        }
    }

    private void OnUnlockMap(object? payload)
    {
        // Any int opens the panel, even 0, and pauses the game until the panel's OnEftPlayEnd
        // sends the matching false. Null leaves the game running.
        if (payload is int goods)
        {
            Message.Send(MsgType.GAME_IDLE_PAUSE, true);
            _uiPanel.compUnlockMap.Init(goods);
            _uiPanel.t2.Play();
        }
    }

    private void CollectSoldGoods()
    {
        UIUnlockMapComp panel = _uiPanel.compUnlockMap;
        // With no goods there are no coins to fly, so the panel is closed at once rather than by
        // the effect's end.
        if (panel.sellCount == 0)
        {
            panel.OnEftPlayEnd();
        }
        else
        {
            _uiPanel.eftMoney.PlayToward(_uiPanel.posEnd, _costFX, 1.3f, panel.OnEftPlayEnd);
        }
    }

    private void OnAdCountdown(object? payload)
    {
        UIAdCountdownComp countdown = _uiPanel.compAdCountdown;
        if (payload is int seconds)
        {
            countdown.txtCountdown.ShowNumber(seconds);
            // Visible still holds the state before this message, so the transition plays at the
            // start of a countdown and not at each second.
            if (!countdown.Visible)
            {
                _uiPanel.tlDisplayAdCD.Play();
            }
        }

        countdown.Visible = payload is int;
    }

    private void OnPropertyDisplay(object? payload)
    {
        if (payload is UpgradablePropertySO properties)
        {
            _uiPanel.compProperties.UpdateDisplay(properties);
            _uiPanel.compProperties.Visible = true;
            _uiPanel.tlUpgrade.Play();
        }
        else if (_isShowPorperty)
        {
            // The callback reads the flag when the reverse play ends, by which time it is false,
            // or true again if the panel was reopened meanwhile.
            _uiPanel.tlUpgrade.PlayReverse(() => _uiPanel.compProperties.Visible = _isShowPorperty);
        }

        _isShowPorperty = payload is UpgradablePropertySO;
    }

    private void OnMachineTips(object? payload)
    {
        UIUpgradeComp panel = _uiPanel.compUpgrade;
        if (payload is UpgradeTipsData tips)
        {
            panel.Fill(tips);
        }

        // True brings the panel up with the facts it already holds, new data fills it first, and
        // any other payload slides it out.
        _isShowTip = payload is true or UpgradeTipsData;
        panel.Visible = true;
        // A slide still under way would pull Y towards the other end, so it is stopped before the
        // new one starts.
        Tween.StopAll(panel);
        panel.TweenY(_isShowTip ? MachinePanelShownY : MachinePanelHiddenY, 0.5f).Eased(Ease.SineIn);
    }

    private void OnPlayerPosition(object? payload)
    {
        // The mark follows the position sent with each message and is hidden by any payload that
        // is not a Vector3.
        _uiPanel.imgMax.Visible = payload is Vector3;
        if (payload is Vector3 position)
        {
            _uiPanel.imgMax.Position = HandyTools.WorldToUIRoot(position);
        }
    }
}
