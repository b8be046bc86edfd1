namespace GlintDash.Services;

public enum QOR_FIREBASE_ERROR
{
    UNKNOWN = -1,
    LOGINING = -2,
    HASLOGIN = -3,
}

/// <summary>How a cloud operation ended.</summary>
public record CloudResult
{
    public bool succeed { get; init; }

    public int errCode { get; init; }

    public string errMsg { get; init; } = "";
}

/// <summary>How reading one value ended.</summary>
public sealed record CloudValueResult : CloudResult
{
    public object? value { get; init; }
}

/// <summary>How reading a set of fields ended.</summary>
public sealed record CloudDocumentResult : CloudResult
{
    public Dictionary<string, object?>? dicData { get; init; }
}
