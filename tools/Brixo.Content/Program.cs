using Brixo.Content;
using Brixo.Content.Audio;
using Brixo.Content.Audio.Songs;
using Brixo.Content.Buses;
using Brixo.Content.Elements;
using Brixo.Content.Elements.Rooms;
using Brixo.Content.People;
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;

if (args is not [var authored, var generated, var fontPackage])
{
    Console.Error.WriteLine("Usage: Brixo.Content AUTHORED_DIR OUTPUT_DIR FONT_PACKAGE_DLL");
    return 2;
}

var folders = new ContentFolders(authored, generated);

// First, because signs are lettered with it.
Fonts.Extract(fontPackage, folders);
Lettering.UseFont(folders.Generated(Fonts.Bold));
SignText.UseTerms(folders.Authored("terms"));

Action<ContentFolders>[] generators =
[
    AudioGenerator.Generate,
    PeopleModels.Write,
    BusModels.Write,
    Pickups.Write,
    ElementModels.Write,
    StationGenerator.Generate,
];
Parallel.ForEach(generators, generate => generate(folders));

folders.DeleteStaleOutput();
return 0;
