/*
 * Fixes four opaque tints for a download bar: cyan for normal, green for success, orange for a
 * warning, red for an error.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The colours of the download bars.</summary>
public static class UIColours
{
    public static readonly Color downloadBarNormal = new(0.153f, 0.867f, 0.835f, 1);
    public static readonly Color downloadBarSuccess = new(0.153f, 0.867f, 0.281f, 1);
    public static readonly Color downloadBarWarning = new(0.867f, 0.502f, 0.153f, 1);
    public static readonly Color downloadBarError = new(0.867f, 0.153f, 0.153f, 1);
}
