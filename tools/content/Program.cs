/*
 * Reads the command line of the content builder and hands each command to the class that does the
 * work. The switch matches the arguments by shape, and what fits no shape gets the usage text as
 * an error. Mistakes travel up as ContentException, are printed to the error stream without a
 * stack trace and give exit code 1; other exceptions are not caught here.
 */
using Tarnwick.ContentBuilder;

const string Usage = """
    tools/build-content [--all]                  make the media that the sources ask for and that is missing (or all of it)
    tools/build-content sheet SOURCE             build, then lay out the pictures of a source file or folder in artifacts/sheets/
    tools/build-content try FILE RECIPE          make one file, of the kind that its extension tells
    tools/build-content art [--size N] NAME...   write src/app/theme/art/NAME.png (256 px unless told)
    tools/build-content avatar NAME...           write content/media/avatars/NAME.png
    tools/build-content find WORD...             list the emoji whose names contain a word
    """;

try
{
    switch (args)
    {
        case [] or ["--all"]:
            Build.Run(everything: args.Length > 0);
            break;
        case ["sheet", var source]:
            // Builds first, so a mistake in the sources ends the command before a sheet is laid
            // out.
            Build.Run(everything: false);
            ContactSheet.Write(source);
            break;
        case ["try", var file, var recipe]:
            // Written without a stamp, and with no source to name.
            Target.Write(file, Target.Of(file, "", recipe).Make());
            break;
        // Must stand before the general "art" case, which would take "--size" and the number for
        // icon names.
        case ["art", "--size", var size, .. var names]:
            Array.ForEach(names, name => Art.WriteIcon(name, int.Parse(size)));
            break;
        case ["art", .. var names]:
            Array.ForEach(names, name => Art.WriteIcon(name, 256));
            break;
        case ["avatar", .. var names]:
            Array.ForEach(names, Art.WriteAvatar);
            break;
        case ["find", .. var words]:
            Array.ForEach(words, word => Console.WriteLine($"{word}: {string.Join(' ', EmojiSet.Find(word))}"));
            break;
        default:
            throw new ContentException(Usage);
    }
    return 0;
}
catch (ContentException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
