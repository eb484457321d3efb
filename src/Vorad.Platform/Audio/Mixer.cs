namespace Vorad.Platform.Audio;

public sealed class Mixer;
