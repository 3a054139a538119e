namespace VideoGameFramework.Engine.Media;

/// <summary>How a decoder should be playing now.</summary>
/// <param name="Volume">Linear, with the listener's volume already in it.</param>
/// <param name="PictureSize">
/// The pixels that the whole picture is shown at. Pictures keep the clip's proportions and are made no larger than is needed
/// to cover this, nor larger than the clip. At zero none are made, except the first after an opening or a seek.
/// </param>
public readonly record struct VideoControls(bool IsPlaying, bool Loop, float Volume, float Speed, Vector2 PictureSize);
