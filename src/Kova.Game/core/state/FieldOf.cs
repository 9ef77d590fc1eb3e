namespace com.quorvane.KOVA;

/// <summary>Reaches one field of a record, so that a table can stand for a long run of named, saved fields.</summary>
internal delegate ref TField FieldOf<in TOwner, TField>(TOwner owner);
