# The fairy tale of the little dragon whose fire went out.

scene castle
  page "story_page1_title" "story_page1"
    prop dragon_flying -150,560 320 bob
    move dragon_flying 270,660
    prop butterfly 470,520 60 bob
    sound ui/whoosh

scene dry_pond
  page "story_page2_title" "story_page2"
    prop dragon_mother 370,560 260 pulse
    prop dragon_tired 130,720 250 pulse
    prop puff 250,700 70 bob
    prop frog 320,790 96 pulse
    prop frog#2 462,770 112 bob

scene owl_wood
  page "story_page2a_title" "story_page2a"
    prop owl 410,560 170 pulse
    prop dragon_tired 170,720 250 pulse
    wait 0.6
    prop key 270,480 100 bob
    sound home/sparkle

scene story_glade
  page "story_page3_title" "story_page3"
    prop dragon_tired 384,632 220 pulse
    walk player 130
    feel player explain
    wait 1
    plate home/icon_insulin 286,480 120

scene dream
  page "story_page4_title" "story_page4"
    prop cell_open 430,720 170 bob
    prop dragon 170,700 280 pulse
    prop key 330,520 90 bob
    prop sugar 300,440 60
    wait 0.6
    throw sugar 440,610
    sound home/sparkle

scene picnic
  page "story_page5_title" "story_page5"
    prop dragon 160,720 260 pulse
    put player 420 happy
    prop backpack 290,800 86
    prop food/juice 300,600 70 bob
    prop home/icon_measurement 290,480 76 bob

scene castle_night
  page "story_page6_title" "story_page6"
    prop dragon_flying -150,640 270 bob
    move dragon_flying 170,540
    put player 420 cheer
    prop owl 90,770 120 pulse
    prop confetti 200,470 300 bob
    sound ui/fanfare
