namespace VideoGameFramework.SampleContent.Audio;

/// <summary>A sound, as its level at so many seconds after it began.</summary>
internal delegate double Waveform(double seconds);
