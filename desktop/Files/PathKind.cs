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

    /// <summary>The first name of the form "file.damaged-N" that is free.</summary>
    public static string FreeDamagedName(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));

    /// <summary>Moves what stands at a path to the next free damaged name beside it, unopened, and gives that name.</summary>
    /// <exception cref="StartException">It can be neither read nor moved, and playing would write over it.</exception>
    public static string SetAside(string file)
    {
        var free = FreeDamagedName(file);
        try
        {
            if (Of(file) == PathKind.Folder)
            {
                Directory.Move(file, free);
            }
            else
            {
                File.Move(file, free);
            }

            return free;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new StartException($"Vantor can neither read nor move {file}.", exception);
        }
    }
}
