using Tarnwick.ContentBuilder;

const string Usage = """
    tools/build-content art [--size N] NAME...   write src/app/theme/art/NAME.png (256 px unless told)
    tools/build-content avatar NAME...           write content/media/avatars/NAME.png
    tools/build-content find WORD...             list the emoji whose names contain a word
    """;

try
{
    switch (args)
    {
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
