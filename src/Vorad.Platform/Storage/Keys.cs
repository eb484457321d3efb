namespace Vorad.Platform.Storage;

/// <summary>The name of a stored int. Each key is spelled once, beside its owner.</summary>
/// <param name="IsFleeting">Its value lasts a frame or two, carried between components: it is served like any other but never saved,
/// and a write of it is not a change to save.</param>
public readonly record struct IntKey(string Name, bool IsFleeting = false);

/// <summary>The name of a stored float; a fleeting one is never saved, as a fleeting <see cref="IntKey"/>.</summary>
public readonly record struct FloatKey(string Name, bool IsFleeting = false);

/// <summary>The name of a stored string.</summary>
public readonly record struct StringKey(string Name);

/// <summary>The name of a stored float array; see <see cref="FloatArrayStore"/>.</summary>
public readonly record struct FloatArrayKey(string Name);
