namespace Kova.Engine.UI;

/// <summary>Takes the pointer and draws nothing.</summary>
public class HitArea : Graphic;
