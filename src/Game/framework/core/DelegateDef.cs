/*
 * Gives callback signatures fixed names; where a name contains a 2, the words before it stand for
 * the parameters and the word after it for the result, so calleeInt2Str takes an int and returns a
 * string.
 */
namespace GlintDash.Framework;

/// <summary>The callback types that subsystems share.</summary>
public static class DelegateDef
{
    public delegate void calleeVoid();
    public delegate void calleeBool2Void(bool value);
    public delegate int calleeInt();
    public delegate void calleeInt2Void(int value);
    public delegate bool calleeInt2Bool(int value);
    public delegate int calleeInt2Int(int value);
    public delegate string calleeInt2Str(int value);
    public delegate void calleeIntStr2Void(int value, string text);
    public delegate void calleeStr2Void(string text);
    public delegate void calleeBytes2Void(byte[]? bytes);
    /// <summary>
    /// Neither side may be null here, unlike the byte callbacks that return nothing.
    /// </summary>
    public delegate byte[] calleeBytes2Bytes(byte[] bytes);
    public delegate void calleeStrBytes2Void(string path, byte[]? bytes);
    public delegate void calleeTex2Void(Texture? texture);
    public delegate void calleeStrTex2Void(string path, Texture? texture);
    public delegate void calleeAB2Void(Bundle? bundle);
    /// <summary>
    /// A null bundle means that none was loaded; UIABandleProxy tests for it before calling its own
    /// caller back.
    /// </summary>
    public delegate void calleeStrAB2Void(string path, Bundle? bundle);
    public delegate void calleeGameObj2Void(SceneObject sceneObject);
    public delegate bool calleeGameObj2Bool(SceneObject sceneObject);
    public delegate void calleeCustomer2Void(Customer customer);
}
