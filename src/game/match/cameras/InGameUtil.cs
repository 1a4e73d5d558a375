/// <summary>Vectors and colours from arrays of numbers. Whatever an array lacks is 0.</summary>
public static class InGameUtil
{
    public static Vector3 getVector3(float[]? values) => getVector4(values).AsVector3();

    public static Vector4 getVector4(float[]? values) =>
        new(At(values, 0), At(values, 1), At(values, 2), At(values, 3));

    public static Colour getColor(float[]? values) => new(At(values, 0), At(values, 1), At(values, 2), At(values, 3));

    private static float At(float[]? values, int index) => values?.ElementAtOrDefault(index) ?? 0;
}
