namespace VideoGameFramework.Engine.Media;

/// <summary>One volume for all the sources that are routed to it.</summary>
public sealed record MixerGroup(float Volume = 1);
