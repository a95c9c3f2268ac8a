# A dropped phone: the meter still works when gadgets don't.
game Mobile
title "text_story10_title"

scene park
  say player "text_story10_player1" happy phone
    state story10_first_scene
    walk player 270
    prop butterfly 450,560 70 bob

scene park
  say girl "text_story10_girl2" surprised phone
    state story10_second_scene
    put girl 140
    put player 400
    prop phone 275,660 60 bob
  say girl "text_story10_girl2_2" happy
    move phone 225,640
  say girl "text_story10_girl2_3" surprised butterfly
    prop butterfly 560,400 60 bob
    move butterfly 150,560
  pause
    word Aah "word_aah" 200,300
    feel girl surprised
    feel player surprised
    move butterfly -60,380
    prop phone 225,640 60 spin
    move phone 270,420
    sound ui/whoosh
  pause
    hide Aah
    move phone 270,810
    wait 0.5
    hide phone
    prop phone_broken 270,810 130
    word Krach "word_crash" 270,640
    sound stories/crash
  say player "text_story10_player2" worried phone_broken
    hide Krach
    feel girl sad

scene park
  say girl "text_story10_girl3" sad
    state story10_third_scene
    put girl 92 sad
    put player 270
    prop phone_broken 160,850 110
  say boy "text_story10_boy3" surprised
    run boy 450
  choose "text_what_choose" insist
    answer "text_story10_choose1" girl "text_story10_girl3_2" calm
    answer "text_story10_choose2" boy "text_story10_boy3_2" shrug
  say boy "text_story10_boy3_3" worried
    feel girl calm
  say girl "text_story10_girl3_3" worried
  say player "text_story10_player3" happy home/icon_measurement
  say boy "text_story10_boy3_4" surprised
  say boy "text_story10_boy3_5" think
  say girl "text_story10_girl3_4" explain supplies/strips
  say boy "text_story10_boy3_6" think
  say player "text_story10_player3_2" explain supplies/sensor
  say player "text_story10_player3_3" happy home/icon_measurement
  say boy "text_story10_boy3_7" cheer phone_broken
    throw phone_broken 360,720
  say player "text_story10_player3_4" cheer
    feel girl happy
