# The book about living with diabetes, a topic to a page.

scene surgery
  page "book_diabetes_title" "book_diabetes"
    put doctor 110 explain
    put player 430
    prop pancreas 280,455 150 bob
    prop sugar 290,740 64 bob

scene dream
  page "book_insulin_title" "book_insulin"
    prop cell_locked 115,710 190 pulse
    prop cell_open 425,710 190 bob
    prop key 60,500 130 bob
    move key 270,560
    prop sugar 290,780 60
    wait 0.8
    throw sugar 430,560

scene home/room_bath
  page "book_measuring_title" "book_measuring"
    put player 420 happy
    plate home/icon_hands 90,500 130
    wait 0.3
    plate supplies/strips 240,500 130
    wait 0.3
    plate supplies/lancets 90,660 130
    wait 0.3
    plate home/icon_measurement 240,660 130

scene home/room_kitchen
  page "book_food_title" "book_food"
    put player 420 think
    plate food/apple 90,500 130
    wait 0.3
    plate food/half_bread 240,500 130
    wait 0.3
    plate food/milk 90,660 130
    wait 0.3
    plate food/ice_cream 240,660 130

scene park
  page "book_low_title" "book_low"
    put player 420 low
    plate home/icon_falling 90,500 130
    wait 0.3
    plate food/juice 240,500 130
    wait 0.3
    plate dextrose 90,660 130
    wait 0.3
    plate alarm_clock 240,660 130

scene home/room_living
  page "book_glucagon_title" "book_glucagon"
    put mother 435 happy
    put player 262
    plate glucagon/case 85,520 140
    wait 0.3
    plate popups/ambulance 85,680 140

scene classroom
  page "book_high_title" "book_high"
    put player 420 worried
    plate home/icon_rising 90,500 130
    wait 0.3
    plate home/icon_drink 240,500 130
    wait 0.3
    plate home/icon_measurement 90,660 130
    wait 0.3
    plate home/icon_insulin 240,660 130

scene bedroom_morning
  page "book_ketones_title" "book_ketones"
    put player 420 sad
    plate popups/flu 90,500 130
    wait 0.3
    plate supplies/ketone_strips 240,500 130
    wait 0.3
    plate home/icon_drink 90,660 130
    wait 0.3
    plate phone_call 240,660 130

scene gym
  page "book_sport_title" "book_sport"
    put player 420 jump
    prop ball 290,800 76 bounce
    plate home/icon_measurement 90,500 130
    wait 0.3
    plate food/banana 240,500 130
    wait 0.3
    plate food/juice 90,660 130

scene surgery
  page "book_pen_title" "book_pen"
    put player 420 happy
    plate supplies/needle 90,490 130
    wait 0.3
    plate home/icon_insulin 240,490 130
    wait 0.3
    plate injection_places 165,690 230

scene street
  page "book_pump_title" "book_pump"
    put player 420 wave
    plate pump/pump_small 165,530 200
    wait 0.3
    plate supplies/infusion_set 165,720 130

scene rope_park
  page "book_sensor_title" "book_sensor"
    put player 420 happy
    plate supplies/sensor 165,530 200
    wait 0.3
    plate phone 90,720 130
    wait 0.3
    plate graph 240,720 130

scene school_yard
  page "book_school_title" "book_school"
    walk girl 100
    put player 270 happy
    walk boy 440
    feel girl wave
    feel boy happy
    prop backpack 355,810 84

scene park
  page "book_feelings_title" "book_feelings"
    put mother 110 happy
    put doctor 435 happy
    put player 270 cheer
    prop hearts 270,462 90 bob
