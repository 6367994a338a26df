/*
 * Gives each country its pool of first names, looked up by the code of a Nation. The names are
 * kept as comma-separated constants at up to three levels: common to many countries, shared by a
 * region, and particular to one country. When the type is first used, Of splits and merges the
 * lists that each country takes, and For then only looks up the finished array. Eleven countries
 * start from Everywhere; those built on Nile or Maghreb do not, because these two lists carry the
 * common names in their own spellings. A name therefore belongs at the widest level where its
 * spelling fits every country that takes the list.
 */
namespace Kelparo.Dev;

/// <summary>
/// The first names that footballers go by, as each country spells them: names heard across the Arab world, those of its
/// regions, and those of each country. Their Arabic spellings stand in the names file of the Arabic texts.
/// </summary>
public static class Forenames
{
    /// <summary>
    /// Egypt, Sudan, Tunisia, Algeria, Morocco and Libya do not take this list, so a name added
    /// here must be added to Nile and Maghreb as well if it is to reach them. No trailing comma is
    /// needed, since each list is split on its own before merging.
    /// </summary>
    private const string Everywhere =
        "Ahmad, Ali, Omar, Yusuf, Khalid, Hamza, Karim, Tariq, Bilal, Ibrahim, Mahmoud, Samir, Adel, Walid, Nabil, "
        + "Anas, Hasan, Jamal, Ayman, Marwan, Osama, Amir, Salim, Yahya, Hussein, Ismail, Idris, Zakariya, Ilyas, "
        + "Younis, Sulaiman, Dawood, Haroun, Moussa, Issa, Nouh, Adam, Ayoub, Harith, Hisham, Zaid, Ziyad, Mohannad, "
        + "Muath, Obada, Osman, Hamdi, Hamid, Rami, Sami, Nader, Maher, Mazin, Fares, Saleh, Sabri, Fathi, Fawzi, Lutfi, "
        + "Shukri, Tawfiq, Rafiq, Sadiq, Wasim, Nizar, Munir, Bashir, Nasim, Hakeem, Halim, Karam, Jalal, Kamal, Jawad, "
        + "Murad, Riyad, Safwan, Shadi, Hani, Baha, Diaa, Alaa, Ehab, Raafat, Talat, Wajdi, Husam, Imad, Iyad, Ammar, "
        + "Yasser, Ashraf, Ayham, Usaid, Suhaib, Khubaib, Hudhaifa, Musab, Thabit, Rayyan, Taim, Yamen, Adham, Qusay, "
        + "Luay, Jaber, Abdullah, Abdulaziz, Abdulrahman, Abdulkarim, Abdelhamid, Hamdan, Marzouq, Zuhair, Nouri, "
        + "Rashad, Fuad, Ghazi, Nasr";

    /// <summary>
    /// Taken by Jordan, Syria, Palestine and Lebanon on top of Everywhere. A name that suits only
    /// one of them goes into that country's own list below.
    /// </summary>
    private const string Levant =
        "Mohammad, Fadi, Basel, Laith, Qais, Nidal, Wael, Firas, Majd, Yazan, Samer, Ghassan, Tamer, Hadi, Jad, Raed, "
        + "Bassam, Ihsan, Mahdi, Odai, Shaker, Rabih, Nasser, Hazem, Anwar, Muayad, Moutaz, Montaser, Mutasim, Saher, "
        + "Sinan, Rakan, Nawras, Ward, Amjad, Ahed, Hamoudeh, Yanal, Zaher, Saed, Ameen, Raji, Shams, Muhsen, Adnan, "
        + "Burhan, Fawwaz, Hikmat, Izzat, Jihad, Kinan, Mamoun, Nabih, Naji, Nazih, Qutaiba, Rida, Sufyan, Tayseer, "
        + "Wissam, Yaman, Asaad, Bahjat, Darwish, Fakhri, Jamil, Kamil, Labib, Nadim, Najib, Raouf, Tahsin, Wadih, "
        + "Zuhdi, Akef, Aref, Atef, Basim, Fayez, Kayed, Latif, Mamdouh, Nayel, Shafiq, Wafiq, Zaki, Khaldoun, Mashhour, "
        + "Wadhah, Munther, Amer, Jiries, Hanna, Nakhleh, Samaan, Bishara, Salameh, Elian, Sari";

    /// <summary>
    /// Only what Everywhere and Levant lack.
    /// </summary>
    private const string Jordan =
        "Odeh, Rajai, Thaer, Haitham";

    /// <summary>
    /// Tamim stands in Gulf too, but Syria does not take that list, so it has to be written again
    /// here.
    /// </summary>
    private const string Syria =
        "Ghiath, Omran, Nour, Tamim, Wajih";

    /// <summary>
    /// Sameh and Khalil also occur in lists of other regions, none of which Palestine takes.
    /// </summary>
    private const string Palestine =
        "Khader, Abdelatif, Jaser, Sameh, Khalil, Ghaleb, Imran";

    /// <summary>
    /// Abbas is in Tigris as well, which Lebanon does not take.
    /// </summary>
    private const string Lebanon =
        "Charbel, Elie, Georges, Joseph, Antoine, Tony, Roy, Nicolas, Pierre, Maroun, Michel, Abbas, Rony, Ralph, "
        + "Boutros, Karl, Zein";

    /// <summary>
    /// Reaches six countries: Saudi Arabia, Qatar, the Emirates, Kuwait, Oman and Bahrain. A name
    /// used in only two or three of them is repeated in their own lists instead, as Harib is for
    /// the Emirates and Oman.
    /// </summary>
    private const string Gulf =
        "Mohammed, Fahad, Faisal, Saud, Nawaf, Sultan, Bader, Rashid, Hamad, Talal, Majid, Mishal, Nasser, Saif, "
        + "Jasim, Mansour, Naif, Bandar, Meshari, Saad, Mubarak, Abdulmajeed, Abdulelah, Abdulmalik, Abdulwahab, "
        + "Abdulhadi, Abdulsalam, Khalifa, Zayed, Hazza, Humaid, Obaid, Saeed, Salem, Suhail, Theyab, Yaqoub, Mutlaq, "
        + "Muteb, Thamer, Dhari, Fawaz, Ghanim, Hamoud, Hattan, Hazim, Jarrah, Muhanna, Qassim, Rakan, Sattam, Shaheen, "
        + "Tamim, Awad, Aidh, Ateeq, Battal, Daij, Eid, Fuhaid, Ghazwan, Hathal, Juma, Mana, Nahar, Obaidullah, Sabah, "
        + "Shabib, Abdulmohsen, Abdulrazzaq, Abdulhakim, Abdulnasser, Abdulkhaliq, Abdulbari, Abdulwahid, Abduljabbar, "
        + "Dhafer, Fayyad, Khalaf, Lafi, Madhi, Misfer, Mohsen, Owaid, Radhi, Shalan, Shujaa, Wasmi, Zamil, Daham, "
        + "Dhaifallah, Faleh, Jarallah, Shayea, Swailem, Zaben, Hadi, Musallam, Salmeen, Fahim, Mutawa, Kulaib, Muqbil, "
        + "Nimr, Shafi, Sahl, Munif, Azzam, Ghannam";

    /// <summary>
    /// Firas comes from the names of the Levant, which Saudi Arabia does not otherwise get.
    /// </summary>
    private const string Saudi =
        "Salman, Firas, Ayed, Ghareeb, Mukhtar";

    private const string Qatar =
        "Akram, Assim, Homam";

    /// <summary>
    /// Mahdi is repeated for Bahrain and Harib for Oman; moving either into Gulf would give it to
    /// all six countries.
    /// </summary>
    private const string Emirates =
        "Mahdi, Khamis, Harib, Saqr";

    private const string Kuwait =
        "Mesaed";

    /// <summary>
    /// Azzan is one letter away from Azzam in Gulf. Both stay in the pool, since only exact repeats
    /// are dropped.
    /// </summary>
    private const string Oman =
        "Harib, Hilal, Azzan, Mahfoodh";

    private const string Bahrain =
        "Sayed, Mahdi, Komail";

    /// <summary>
    /// Iraq alone takes this list, so it has no separate country list, and names particular to Iraq
    /// go straight in here.
    /// </summary>
    private const string Tigris =
        "Haidar, Karrar, Sajjad, Saad, Abbas, Mustafa, Amjad, Humam, Safaa, Wissam, Aso, Mohammed, Nashat, Hawar, "
        + "Rebin, Ayad, Bashar, Salah, Mahdi, Muntadher, Murtadha, Mujtaba, Jaafar, Kadhim, Baqir, Zainalabidin, Hashim, "
        + "Jassim, Rahim, Salam, Sarmad, Thamer, Uday, Yaseen, Falah, Ghanim, Ihsan, Laith, Raad, Shakir, Aqeel, Khalil, "
        + "Natiq, Qahtan, Sardar, Shwan, Karwan, Dilshad, Kawa, Hemin, Soran, Azad, Rawand, Bakhtiyar, Hiwa, Shorsh, "
        + "Zana, Ranj, Dana, Bilind, Aram, Goran, Sherzad, Rekan, Dhurgham, Maitham, Mithaq, Munther, Mushtaq, Sattar, "
        + "Wathiq, Amer, Jabbar, Majeed, Nadhim, Diyar, Basim, Tahseen, Akram, Kamil, Abdulameer, Abdulzahra, "
        + "Abdulhussein, Mohsin, Najm, Qassim, Rasool, Sabah, Taher, Fadhil, Jawdat, Nouman, Khudhair, Kefah, Sabeeh, "
        + "Adeeb";

    /// <summary>
    /// Stands in for Everywhere in Egypt and Sudan, so it must itself hold the common names: some
    /// are spelled alike, such as Omar and Karim, others differently, such as Youssef for Yusuf and
    /// Khaled for Khalid. Taking Everywhere as well would put both spellings into one pool.
    /// </summary>
    private const string Nile =
        "Sherif, Hossam, Amr, Hazem, Sayed, Ashraf, Medhat, Essam, Magdy, Hany, Ramadan, Mostafa, Ihab, Bakri, Moaz, "
        + "Taha, Mohamed, Ahmed, Mahmoud, Hassan, Hussein, Tarek, Amir, Khaled, Mohab, Ramy, Shady, Hamada, Emad, Gamal, "
        + "Hesham, Wael, Sameh, Tamer, Karim, Omar, Youssef, Ibrahim, Islam, Marwan, Hamdy, Fathy, Sabry, Shawky, Fawzy, "
        + "Lotfy, Roshdy, Helmy, Ragab, Shaaban, Saber, Reda, Samy, Tawfik, Osama, Ayman, Walid, Nasser, Yasser, Sobhy, "
        + "Zakaria, Abdallah, Abdelrahman, Abdelaziz, Abdelmonem, Abdelghany, Metwally, Mahrous, Ashour, Moamen, "
        + "Shehata, Abdelhalim, Tharwat, Wahid, Fekry, Refaat, Safwat, Hassanein, Bahgat, Morsi, Farouk, Ezz, Basem, "
        + "Atef, Adham, Hatem, Mamdouh, Galal, Gaber, Ragheb, Nabawy";

    /// <summary>
    /// Hamza is common elsewhere, but Nile lacks it, so Egypt gets it only from here.
    /// </summary>
    private const string Egypt =
        "Mina, Bishoy, Girgis, Kirollos, Abanoub, Shenouda, Marco, Fady, Mikhail, Akram, Said, Hosny, Adly, Saad, "
        + "Wagih, Ezzat, Nour, Seif, Ziad, Malek, Hamza, Tawadros, Samuel, Youhanna, Bolis";

    /// <summary>
    /// Musab, Osman, Ammar, Hamid and Bashir repeat names from Everywhere, because Sudan is built
    /// from Nile and this list alone.
    /// </summary>
    private const string Sudan =
        "Mugtaba, Elfatih, Musab, Babiker, Osman, Elhadi, Eltayeb, Bakhit, Haitham, Mujahid, Elnazir, Elsadig, "
        + "Hamouda, Abuzar, Ramzi, Salah, Muawia, Ammar, Walieldin, Nasreldin, Alaeldin, Saifeldin, Gasim, Awad, Hamid, "
        + "Bashir, Mahjoub, Sharaf, Tagelsir, Elmoiz, Elwaleed, Eltahir, Khidir, Mubarak, Kamaleldin, Shamseldin, "
        + "Bahaeldin";

    /// <summary>
    /// Replaces Everywhere for Tunisia, Algeria, Morocco and Libya, with spellings of its own:
    /// Mustapha here is Mostafa in Nile and Mustafa in Tigris.
    /// </summary>
    private const string Maghreb =
        "Mehdi, Yassine, Sofiane, Reda, Amine, Ilyes, Hicham, Nassim, Rachid, Zakaria, Fouad, Anis, Ayoub, Farid, "
        + "Mourad, Lotfi, Mohamed, Ahmed, Youssef, Hamza, Bilel, Oussama, Houssem, Seifeddine, Aymen, Wajdi, Walid, "
        + "Adel, Karim, Nabil, Samir, Tarek, Riyad, Islam, Mounir, Rafik, Djamel, Abdelkader, Abdelhak, Abdelmalek, "
        + "Abdelghani, Abdessamad, Abdellah, Abderrahim, Abdelali, Noureddine, Badreddine, Nasreddine, Azzedine, "
        + "Salaheddine, Kamel, Khaled, Said, Mustapha, Othmane, Ismael, Brahim, Driss, Hassan, Hussein, Omar, Ali, Zine, "
        + "Larbi, Lakhdar, Kaddour, Bachir, Sadek, Slimane, Tahar, Toufik, Yazid, Zinedine, Aissa, Moussa, Marouane, "
        + "Anouar, Achraf, Hakam, Ghaith, Chams, Wassim, Taha, Yahia, Saad, Faycal, Chaker, Sabri, Fethi, Chokri, Habib, "
        + "Abdelhafid, Abdelouahed, Abdeljalil, Abdennour, Abdelfattah, Abdelmoula, Boubaker, Belkacem, Bouzid, Djilali, "
        + "Fateh, Lamine, Mahieddine, Messaoud, Miloud, Mokrane, Nacer, Rabah, Zoubir, Abdelmoumen, Hafid, Mohcine, "
        + "Bouchaib, Moncef, Mongi, Sahbi, Chedly, Lassaad, Lazhar, Mabrouk, Faraj, Jibril, Abdelbasset, Hedi, Nejib, "
        + "Slim, Hachemi, Mokhtar, Abdelkrim, Abdelhadi, Kheireddine, Mouloud, Hamou, Ouali, Kaci, Hamadi, Bouziane, "
        + "Kouider, Ahmida, Menouar";

    /// <summary>
    /// Hamdi is in Everywhere, which Tunisia does not take.
    /// </summary>
    private const string Tunisia =
        "Wahbi, Khalil, Ferjani, Naim, Montassar, Ghailene, Seifallah, Saber, Hamdi, Zied, Chiheb";

    /// <summary>
    /// Amir is listed for Algeria and again for Morocco; in Maghreb it would reach Tunisia and
    /// Libya too.
    /// </summary>
    private const string Algeria =
        "Ramy, Adlene, Haris, Amir, Boualem, Fares, Massinissa, Amazigh, Idir, Yuba, Koceila, Aksil, Mazigh, Anir, "
        + "Amayas, Mohand, Lounes, Arezki, Salem, Ferhat, Madjid, Menad";

    /// <summary>
    /// Adam and Jawad repeat names from Everywhere for the same reason as Hamdi in Tunisia.
    /// </summary>
    private const string Morocco =
        "Noussair, Jawad, Zouhair, Badr, Aziz, Adam, Anass, Amir, Moha, Ahmidou, Lahcen, Mbark, Yassir, Abdelilah, "
        + "Redouane, Amghar, Izem, Massin, Anzar, Ayyur, Zayd, Mouad";

    /// <summary>
    /// Saleh and Mahmoud are in Everywhere and Abdulsalam is in Gulf, but Libya takes only Maghreb
    /// and this list.
    /// </summary>
    private const string Libya =
        "Muaid, Moataz, Saleh, Abdulsalam, Nuri, Salem, Sanad, Muftah, Ramadan, Jumaa, Younes, Abdelrauf, Mahmoud";

    /// <summary>
    /// The keys are the codes of Atlas.Nations and are case-sensitive. With this form of
    /// initializer a code written twice raises no error: the later entry silently replaces the
    /// earlier one.
    /// </summary>
    private static readonly Dictionary<string, string[]> ByCountry = new()
    {
        ["JO"] = Of(Everywhere, Levant, Jordan),
        ["EG"] = Of(Nile, Egypt),
        ["SA"] = Of(Everywhere, Gulf, Saudi),
        ["QA"] = Of(Everywhere, Gulf, Qatar),
        ["AE"] = Of(Everywhere, Gulf, Emirates),
        ["SY"] = Of(Everywhere, Levant, Syria),
        ["SD"] = Of(Nile, Sudan),
        ["KW"] = Of(Everywhere, Gulf, Kuwait),
        ["IQ"] = Of(Everywhere, Tigris),
        ["OM"] = Of(Everywhere, Gulf, Oman),
        ["BH"] = Of(Everywhere, Gulf, Bahrain),
        ["PS"] = Of(Everywhere, Levant, Palestine),
        ["LB"] = Of(Everywhere, Levant, Lebanon),
        ["TN"] = Of(Maghreb, Tunisia),
        ["DZ"] = Of(Maghreb, Algeria),
        ["MA"] = Of(Maghreb, Morocco),
        ["LY"] = Of(Maghreb, Libya),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a code without an entry, such as GB. Callers get the stored
    /// array itself, not a copy, so they must not change it.
    /// </summary>
    public static string[] For(Nation nation) => ByCountry[nation.Code];

    /// <summary>
    /// Merges the lists in the order given and keeps a name once, however many of them hold it. The
    /// comparison is exact, so variant spellings count as separate names.
    /// </summary>
    private static string[] Of(params string[] lists) => [.. lists.SelectMany(Nation.Split).Distinct()];
}
