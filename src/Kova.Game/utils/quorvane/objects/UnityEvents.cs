namespace com.quorvane.utils;

/// <summary>An authored event that carries a flag.</summary>
public sealed class UnityEventBool : AuthoredEvent<bool>;

/// <summary>An authored event that carries an amount.</summary>
public sealed class UnityEventFloat : AuthoredEvent<float>;

/// <summary>An authored event that carries an index or a count.</summary>
public sealed class UnityEventInt : AuthoredEvent<int>;

/// <summary>An authored event that carries an object.</summary>
public sealed class UnityEventGameObject : AuthoredEvent<GameObject>;
