using SDL;

namespace Vantor.Desktop;

internal enum PathKind
{
    None,
    File,
    Folder,

    /// <summary>A pipe, device or socket: opening one may wait for ever, and reading it gives no saved content.</summary>
    Other,
}

internal static class PathKinds
{
    /// <summary>What a path names, following links.</summary>
    public static unsafe PathKind Of(string path)
    {
        SDL_PathInfo info;
        if (!SDL3.SDL_GetPathInfo(path, &info))
        {
            return PathKind.None;
        }

        return info.type switch
        {
            SDL_PathType.SDL_PATHTYPE_FILE => PathKind.File,
            SDL_PathType.SDL_PATHTYPE_DIRECTORY => PathKind.Folder,
            SDL_PathType.SDL_PATHTYPE_OTHER => PathKind.Other,
            _ => PathKind.None,
        };
    }
}
