// Every test here runs alone, one after another: the game windows open at the same place (a click
// meant for one would land on another), and Raylib keeps one window and one audio device per
// process, which tests calling it in-process would otherwise open and close under each other.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
