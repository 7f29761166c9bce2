namespace OneFinger.Shell.Services;

/// <summary>Names for computer opponents, handed out in a cycle that starts at a random entry once a launch.</summary>
public static class RandomNames
{
    private static readonly string[] randomNames =
    [
        "Larry", "Jan", "Tom", "Doreen", "Ebony", "Katherine", "Lela", "Wendy ", "Rachael", "Emilio",
        "Lonnie", "Camille", "Angela", "Harriet", "Kimberly", "Willis", "Donna", "Timothy", "Ruby", "Alison",
        "Mindy", "Lena", "Cristina", "Kerry", "Tricia", "Benny", "Rodney", "Marc", "Ron", "Kelly",
        "Roland", "Janet", "Leo", "Samantha", "Melvin", "Jordan", "Linda", "Sue", "Jackie", "Dawn",
        "Annie", "Jana", "Constance", "Lois", "Cecilia", "Sonya", "Kay", "Clinton", "Mark", "Candace",
        "Deanna", "Julius", "Grace", "Doyle", "Delia", "Elijah", "Brad", "Lloyd", "Hope", "Tasha",
        "Lana", "Douglas", "Floyd", "Saul", "Sophie", "Carole", "Florence", "Pearl", "Elisa", "Juanita",
        "Kari", "Opal", "Genevieve", "Josephine", "Bethany", "Ora", "Eddie", "Toby", "Austin", "Garry",
        "Todd", "Clara", "Marta", "Pablo", "Andrew", "Bennie", "Charlene", "Cecelia", "Moses", "Bernice",
        "Mildred", "Megan", "Winston", "Nina", "Jan", "Gladys", "Trevor", "Brent", "Andrea", "Phillip",
    ];

    // The stage is seeded from the clock at launch, so the first name differs from one launch to the next.
    private static readonly ClassValue<int> index = new(() => Rng.Looks.Range(0, randomNames.Length));

    public static string GetName()
    {
        var name = randomNames[index.Value];
        index.Value = (index.Value + 1) % randomNames.Length;
        return name;
    }
}
