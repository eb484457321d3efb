namespace Vorad.Platform.Text;

public sealed class Localization;
