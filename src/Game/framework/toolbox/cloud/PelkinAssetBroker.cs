namespace GlintDash.Framework;

/// <summary>Finds icons and illustrations on the device before it turns to the picture server.</summary>
public static class PelkinAssetBroker
{
    /// <summary>Always answers: with null when the icon is nowhere to be had or its name is refused.</summary>
    public static void FetchIconTexAsync(string name, DelegateDef.calleeTex2Void calleeBack, bool loadFromRemote)
    {
        string path = GamePath.BRIEF_DIR + name;
        if (!FileAreas.Accepts(path))
        {
            calleeBack(null);
            return;
        }

        PelkinAssetUtil.FetchTexFromLocal(path, icon =>
        {
            if (icon is null && loadFromRemote)
            {
                PelkinAssetUtil.DownloadFile(GamePath.IMG_RES_ROOT_URL + name, OnDownloaded, path);
            }
            else
            {
                calleeBack(icon);
            }
        });

        void OnDownloaded(byte[]? bytes) => calleeBack(PelkinAssetUtil.GenTex(bytes, needZabo: false));
    }

    /// <summary>The middle of a picture, as much as a tablet shows.</summary>
    public static PixelTexture GenIllumate4Pad(Texture texRaw)
    {
        Vector2 crop = GlobalDef.sizePadTex * texRaw.Width / GlobalDef.SIZE_STAND_TEX.X;
        (int width, int height) = ((int)crop.X, (int)crop.Y);
        return PhotoUtil.CloneTex(
            texRaw, new PixelRect((texRaw.Width - width) / 2, (texRaw.Height - height) / 2, width, height));
    }

    /// <summary>Whether all of these illustrations ship with the game.</summary>
    public static bool FilesInStreamDir(IEnumerable<string> lstName) =>
        lstName.All(name => File.Exists(FileAreas.InAssets(GamePath.ILLUSTRATION + name)));
}
