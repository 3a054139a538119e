namespace VideoGameFramework.Desktop.Video;

/// <param name="Seek">The seek whose picture has arrived, when that is the news.</param>
internal readonly record struct ClipNews(VideoEvent Event, SeekRequest? Seek = null);
