namespace com.quorvane.KOVA;

/// <summary>Marks an enemy's brain: it only chooses, and the systems move and attack.</summary>
public interface IEnemyAI;
