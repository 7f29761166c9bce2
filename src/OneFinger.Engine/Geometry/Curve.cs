namespace OneFinger.Engine.Geometry;

/// <summary>A smooth function through keys given in rising order, level before the first and after the last.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float this[float at]
    {
        get
        {
            if (at <= keys[0].At) return keys[0].Value;
            for (var i = 1; i < keys.Length; i++)
            {
                if (at > keys[i].At) continue;
                var t = Maths.InverseLerp(keys[i - 1].At, keys[i].At, at);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Maths.SmoothStep(t));
            }
            return keys[^1].Value;
        }
    }
}
