namespace GlintDash.Framework;

/// <summary>Fetches the pictures of a slide show, and lists those that are on the device in a stored setting.</summary>
public sealed class SplashSlider
{
    public static readonly SplashSlider inst = new();

    private readonly List<string> _lstRmtFiles = [];
    private PictureSlideData _rmtSlideData = new();

    public void UpdateSlideData(PictureSlideData data)
    {
        _rmtSlideData = data;
        data.data = [.. data.data.OrderByDescending(slide => slide.sort)];
        _lstRmtFiles.AddRange(data.data.Select(slide => slide.file));
        AsyncLoadSlideFiles();
    }

    public void AsyncLoadSlideFiles()
    {
        foreach (string file in _rmtSlideData.data.Select(slide => slide.file))
        {
            string path = GamePath.ILLUSTRATION + file;
            if (!FileAreas.Accepts(path))
            {
                continue;
            }

            if (PelkinAssetUtil.HasCachedImage(path))
            {
                OnFileLoad(file);
            }
            else
            {
                PelkinAssetUtil.DownloadFile(GamePath.IMG_RES_ROOT_URL + file, OnDownLoaded, path);
            }
        }
    }

    /// <param name="param">The address that was asked for.</param>
    public void OnDownLoaded(string param, byte[]? bytes)
    {
        // One name may occur within another's address, so only the disk can say which picture has come.
        foreach (string file in _lstRmtFiles.Where(file => bytes is not null && param.Contains(file)))
        {
            if (PelkinAssetUtil.HasCachedImage(GamePath.ILLUSTRATION + file))
            {
                OnFileLoad(file);
            }
        }
    }

    /// <summary>Lists a picture in the place of its slide, or last when the list does not reach that far.</summary>
    public void OnFileLoad(string strFileName)
    {
        string stored = Preferences.GetString(PrefsDef.SLIDE_PICTURES);
        if (stored.Contains(strFileName))
        {
            return;
        }

        List<string> listed = stored == "" ? [] : [.. stored.Split(',')];
        int place = _lstRmtFiles.IndexOf(strFileName);
        if (place >= 0 && place < listed.Count)
        {
            listed[place] = strFileName;
        }
        else
        {
            listed.Add(strFileName);
        }

        Preferences.SetString(PrefsDef.SLIDE_PICTURES, string.Join(',', listed));
    }
}
