namespace Vorad.Platform.Storage;

/// <summary>The name of a stored int. Each key is spelled once, beside its owner.</summary>
public readonly record struct IntKey(string Name);

/// <summary>The name of a stored float.</summary>
public readonly record struct FloatKey(string Name);

/// <summary>The name of a stored string.</summary>
public readonly record struct StringKey(string Name);

/// <summary>The name of a stored float array; see <see cref="FloatArrayStore"/>.</summary>
public readonly record struct FloatArrayKey(string Name);
