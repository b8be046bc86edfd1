namespace GlintDash.Creature;

/// <summary>The skins and hats that the player has unlocked, and the draw of those that rivals show off.</summary>
public sealed class FrankSkinModel : ModelBase
{
    public static readonly FrankSkinModel inst = new();

    /// <summary>A part whose skin every rival wears; <see cref="MergePartName.MAX"/> for none.</summary>
    public static MergePartName partPlayIgnore;

    private const char Locked = '0';
    private const char Unlocked = '1';
    private const int SkinMarks = 22;
    private const int HatMarks = 37;
    private const int FirstRunWithRivalHats = 3;

    private readonly List<FrankHat> _lstRdmHat4AI = [];
    private char[] _strUnlockSkins = [.. Enumerable.Repeat(Locked, SkinMarks)];
    private char[] _strUnlockHats = [.. Enumerable.Repeat(Locked, HatMarks)];

    public FrankHat hatWare { get; private set; }

    public void Init()
    {
        _strUnlockSkins = LoadMarks(PrefsDef.SKIN_MARK, SkinMarks);
        _strUnlockHats = LoadMarks(PrefsDef.HAT_MARK, HatMarks);
        var stored = (FrankHat)Preferences.GetInt(PrefsDef.HAT_WARE, 0);
        hatWare = stored is > FrankHat.NONE and < FrankHat.MAX ? stored : FrankHat.NONE;
    }

    public void UnlockSkin(MergePartName part) => TryUnlock(_strUnlockSkins, (int)part, PrefsDef.SKIN_MARK);

    public List<MergePartName> FetchSkins() => SkinsMarked(Unlocked);

    /// <summary>Some of the skins that the player has yet to unlock.</summary>
    public List<MergePartName> RdmSkins4AI(int count)
    {
        List<MergePartName> skins = SkinsMarked(Locked);
        Chance.Shuffle(skins);
        skins.RemoveRange(0, Math.Max(skins.Count - count, 0));
        if (partPlayIgnore != MergePartName.MAX)
        {
            skins.AddSole(partPlayIgnore);
        }

        return skins;
    }

    /// <summary>Unlocks the hat if it is new, and wears it either way.</summary>
    public void UnlockHat(FrankHat hat)
    {
        if (TryUnlock(_strUnlockHats, (int)hat, PrefsDef.HAT_MARK))
        {
            AnalysticsUtil.CollectHatUnlock((int)hat);
        }

        WareHat(hat);
    }

    public void WareHat(FrankHat hat)
    {
        hatWare = hat;
        Preferences.SetInt(PrefsDef.HAT_WARE, (int)hat);
        Message.Send(MsgType.HAT_CHANGE, hat);
    }

    public bool HasUnlockHat(FrankHat hat) => hat == FrankHat.NONE || _strUnlockHats[(int)hat] == Unlocked;

    public FrankHat RdmHat4AI() => DealHat(FrankensteinManager.gameLv);

    /// <summary>Hands out in turn the hats known by this run, a bare head among them, but never the player's.</summary>
    internal FrankHat DealHat(int run)
    {
        if (run < FirstRunWithRivalHats)
        {
            return FrankHat.NONE;
        }

        if (_lstRdmHat4AI.Count == 0)
        {
            IEnumerable<FrankHat> known = Enum.GetValues<FrankHat>().Take(Math.Min(run / 2, (int)FrankHat.MAX));
            _lstRdmHat4AI.AddRange(known.Where(hat => hat == FrankHat.NONE || hat != hatWare));
            Chance.Shuffle(_lstRdmHat4AI);
        }

        FrankHat dealt = _lstRdmHat4AI[0];
        _lstRdmHat4AI.RemoveAt(0);
        return dealt;
    }

    /// <summary>A missing or damaged mark counts as locked, so that it can still be unlocked.</summary>
    private static char[] LoadMarks(string key, int length) =>
        [.. Preferences.GetString(key, "").PadRight(length).Select(mark => mark == Unlocked ? Unlocked : Locked)];

    private static bool TryUnlock(char[] marks, int index, string key)
    {
        if (marks[index] != Locked)
        {
            return false;
        }

        marks[index] = Unlocked;
        Preferences.SetString(key, new string(marks));
        return true;
    }

    private List<MergePartName> SkinsMarked(char mark) =>
        [.. Enum.GetValues<MergePartName>()
            .Where(part => part != MergePartName.MAX && _strUnlockSkins[(int)part] == mark)];
}
