using System.CommandLine;
using Zedaz.Gallery;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
var filter = new Argument<string>("FILTER")
{
    Description = "Only the templates, scenes and sample folders whose name holds this; a|b for either.",
    DefaultValueFactory = _ => "",
};
var scale = new Option<float>("--scale") { Description = "Pixels to a unit: 2 gives 2560x1440.", DefaultValueFactory = _ => 1 };

var command = new RootCommand("Renders every template and scene with sample data, and checks each.") { folder, filter, scale };
command.SetAction(line => GalleryRun.Run(line.GetRequiredValue(folder).FullName, line.GetRequiredValue(filter), line.GetValue(scale)));
return command.Parse(args).Invoke();
