namespace GlintDash.Factory;

/// <summary>A test rig that doubles its object's size on the space key and logs the size.</summary>
public sealed class TestScale : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
        {
            Transform.LocalScale = new Vector3(2);
        }

        Log.Info(Transform.LocalScale.ToString());
    }
}
