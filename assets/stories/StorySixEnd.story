# Waking up from the dream.
replay Shooting

scene dream
  say player "text_story6End_player1" cheer cell_open
    state story6End_first_scene
    prop cell_open 410,640 220 bob
    prop sugar 280,520 64
    put player 150
    wait 0.5
    throw sugar 410,690
    sound home/sparkle
  say player "text_story6End_player1_2" happy sugar
    hide sugar
    prop hearts 410,500 130 bob
  say player "text_story6End_player1_3" surprised
    prop alarm_clock 290,190 90 shake
    sound stories/school_bell
  pause
    state story6End_frist_scene2
    place bedroom_morning
    lie player 150,624
    prop quilt 214,606 190
    prop alarm_clock 440,600 110 shake
    word ring "word_ring" 380,420
    sound stories/school_bell
  say player "text_story6End_player3" surprised
    state story6End_first_scene3
    place bedroom_morning
    put player 370
  say player "text_story6End_player3_2" happy home/icon_insulin

scene bedroom_morning
  lesson "text_story6End_lesson" key
    state story6End_second_scene
    put player 370 cheer
    prop cell_open 130,480 150 bob
