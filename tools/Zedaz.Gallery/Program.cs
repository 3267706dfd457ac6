/*
 * Declares the command line and hands the parsed values to GalleryRun.Run. The filter, scale and
 * width have defaults, while an edition left out stays null so that GalleryRun can fall back to
 * the phone's. The number that Run returns becomes the exit code of the process.
 */
using System.CommandLine;
using Zedaz.Gallery;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
var filter = new Argument<string>("FILTER")
{
    Description = "Only the templates, scenes and sample folders whose name holds this; a|b for either.",
    DefaultValueFactory = _ => "",
};
var scale = new Option<float>("--scale") { Description = "Pixels to a unit: 2 gives 2560x1440.", DefaultValueFactory = _ => 1 };

var edition = new Option<Edition?>("--edition")
{
    Description = "Shows the samples that are not made for one edition as this edition has them: Phone, Apple, Partner or Pc.",
};
var width = new Option<int>("--width")
{
    Description = "The long side of the screen in units, from 1280 to 1680, for the samples that do not choose their own.",
    DefaultValueFactory = _ => (int)Screen.MinLongSide,
};
// Runs as part of parsing, so a width out of range ends in an error message and nothing is
// rendered. Both limits are themselves allowed.
width.Validators.Add(result =>
{
    if (result.GetValue(width) is < (int)Screen.MinLongSide or > (int)Screen.MaxLongSide)
        result.AddError($"--width must be from {Screen.MinLongSide} to {Screen.MaxLongSide}.");
});

var command = new RootCommand("Renders every template and scene with sample data, and checks each.") { folder, filter, scale, edition, width };
command.SetAction(line => GalleryRun.Run(
    line.GetRequiredValue(folder).FullName,
    line.GetRequiredValue(filter),
    new GalleryRun.Settings(line.GetValue(scale), line.GetValue(edition), line.GetValue(width))));
return command.Parse(args).Invoke();
