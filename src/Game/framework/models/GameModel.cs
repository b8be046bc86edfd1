using System.Globalization;

namespace GlintDash.Framework;

/// <summary>
/// The install time and a coin count kept in the preferences. The purse that the game spends from is another: the
/// knapsack's money.
/// </summary>
public sealed class GameModel
{
    public static readonly GameModel inst = new();

    private bool _hasInit;
    private uint _installUtc;

    public int coin { get; private set; }

    public bool is1stInstall { get; private set; }

    /// <summary>1 during the first 24 hours, and if the clock has been set back to before them.</summary>
    public int InstallDay => (int)(Math.Max(0, (long)TimeUtils.UtcSecond - _installUtc) / TimeTool.DAY_SECOND) + 1;

    public DateTime InstallDate => TimeUtils.FromEpochSeconds(_installUtc);

    public void InitCfgInfo()
    {
        if (_hasInit)
        {
            return;
        }

        _hasInit = true;
        InitCoin();
        InitInstallUtc();
        FrankSkinModel.inst.Init();
    }

    public void InitCoin()
    {
        coin = Preferences.GetInt(PrefsDef.COIN_CNT);
        Message.Send(MsgType.COIN_CHANGE, 0);
    }

    public void InitInstallUtc()
    {
        string stored = Preferences.GetString(PrefsDef.INSTALLATION_UTC);
        is1stInstall = !uint.TryParse(stored, CultureInfo.InvariantCulture, out _installUtc);
        if (!is1stInstall)
        {
            return;
        }

        if (stored.Length > 0)
        {
            Log.Warning("@GameModel the stored install time does not parse");
        }

        _installUtc = TimeUtils.UtcSecond;
        Preferences.SetString(PrefsDef.INSTALLATION_UTC, _installUtc.ToString(CultureInfo.InvariantCulture));
    }

    public void AddCoin(int value)
    {
        coin += value;
        Preferences.SetInt(PrefsDef.COIN_CNT, coin);
        Message.Send(MsgType.COIN_CHANGE, value);
    }

    public void ConsumeCoin(int value)
    {
        if (value > coin)
        {
            CLog.Log("Consume Coin Error!!!");
            return;
        }

        AddCoin(-value);
    }
}
