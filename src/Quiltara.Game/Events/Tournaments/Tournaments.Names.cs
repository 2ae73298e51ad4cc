namespace Quiltara.Game;

public partial class Tournaments
{
    /// <summary>What other players are called. Devices draw from this by index, so its length and order must not change.</summary>
    public static readonly string[] samplenames = """
        Aaron Abigail Ada Adam Adrian Agnes Aidan Aiko Aileen Akane Akemi Akira Alan Albert Alex Alex Alfie Alice
        Alison Amber Amelia Amy Andrew Angela Anna Annie Anthony Aoi April Archie Arthur Asami Ashley Asuka Audrey
        Austin Ava Ayaka Ayumi Barbara Barney Barry Beatrice Becky Bella Ben Bernard Beth Betty Beverly Bill Blake Bob
        Bonnie Brad Brenda Brian Bridget Brooke Bruce Caleb Callum Cameron Carl Carol Carrie Casey Cathy Cecil Celia
        Charles Charlotte Chiaki Chie Chihiro Chloe Chris Cindy Claire Clara Clive Colin Connie Connor Cora Craig
        Cynthia Daichi Daiki Daisuke Daisy Dale Daniel Daphne Darcy Darren David Dawn Dean Debbie Denise Dennis Derek
        Diana Dolly Dominic Donna Dora Doris Dorothy Douglas Duncan Dylan Eddie Edgar Edith Edward Eiji Elaine Eleanor
        Eliza Ella Ellen Elliot Elsie Emi Emily Emma Emma Enid Eric Erin Esme Esther Ethan Eve Evelyn Faith Fay Felix
        Fergus Finn Fiona Flora Florence Frances Frank Fred Freya Fumiko Gail Gareth Gary Gavin Gemma Geoffrey George
        Georgia Gerald Gilbert Gillian Glen Gloria Gordon Goro Grace Graham Grant Greg Gwen Hana Hana Hannah Harold
        Harriet Harry Haruka Haruto Harvey Hattie Hayato Hazel Heather Hector Helen Henry Hideo Hikari Hilda Hinata
        Hiroko Hiroshi Hitomi Holly Hope Howard Hugh Hugo Ian Ichiro Ida Imogen Irene Iris Isaac Isabel Isamu Isla
        Itsuki Ivy Izumi Jack Jack Jacob Jade Jake James Jane Janet Jasmine Jason Jasper Jean Jenny Jeremy Jessica
        Jill Jiro Joan Joanna Jodie Joel John Jonah Joseph Josie Joy Joyce Judith Julia Julian June Junko Justin Kaede
        Kaito Kana Kaori Karen Kate Kazuki Kazuo Keiko Keith Kelly Kenji Kenta Kevin Kieran Kimberly Kirsty Kitty
        Kiyoshi Koharu Koji Kumiko Kyle Kyoko Lance Laura Lauren Leah Leo Leon Leonard Lesley Lewis Liam Libby Lily
        Linda Lionel Lisa Lloyd Logan Lois Lorna Lottie Louis Louise Lucas Lucy Lucy Luke Lydia Lynn Mabel Madison
        Maggie Maisie Makoto Malcolm Mandy Marcus Margaret Mariko Marion Mark Martha Martin Mary Masaru Mason Matilda
        Matthew Maud Max Maya Mayumi Megan Megumi Mei Melanie Mia Michael Michiko Midori Miki Miles Millie Minoru Mio
        Miranda Misaki Miyu Molly Momoka Monica Morgan Muriel Nana Nancy Naoki Naomi Naomi Natalie Nathan Natsuki Neil
        Nell Neville Nick Nicola Nigel Nina Noah Noboru Noel Nora Noriko Norman Nozomi Olive Oliver Olivia Opal Osamu
        Oscar Otis Owen Paige Pamela Patrick Patsy Paul Paula Pearl Peggy Penny Percy Peter Philip Phoebe Pippa Polly
        Poppy Quentin Quinn Rachel Ralph Raymond Rebecca Reiko Ren Ren Rex Rhoda Richard Riko Riku Riley Rin Rita
        Robert Robin Roger Ronald Rory Rose Rosemary Ross Rowan Roy Ruby Rufus Rupert Russell Ruth Ryan Ryota Sachiko
        Sadie Sakura Sally Samuel Sandra Sarah Satoshi Sayaka Scarlett Scott Sean Sharon Sheila Shinji Shiori Shirley
        Shota Sidney Simon Sophie Sora Sota Stanley Stella Stephen Stuart Susan Sybil Sylvia Tabitha Takashi Takeshi
        Takumi Taro Teddy Teresa Terry Tessa Thea Thelma Theo Thomas Tilly Timothy Tina Toby Tomoko Toshio Tracy
        Trevor Tsubasa Tyler Una Ursula Valerie Vanessa Vera Vernon Victor Victoria Vincent Violet Vivian Wakana
        Walter Warren Wendy Wesley Wilfred William Willow Winnie Yamato Yoko Yoshiko Yui Yuki Yuki Yumi Yuna Yuto
        Yvonne Zachary Zara Zoe
        """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
